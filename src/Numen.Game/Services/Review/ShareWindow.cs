using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Endings;

namespace Numen.Game.Services.Review;

/// <summary>Shows three pictures of a finished game. This build has nowhere to send one, so a choice only closes it.</summary>
public sealed partial class ShareWindow : BaseGameObject
{
    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public override void AfterShow()
    {
        base.AfterShow();
        _description.Text = LocalizationManager.Localize("ShareDescription").ReplaceReligionName();
        StartRoutine(ShowScreenshots());
    }

    /// <param name="direction">Which way the pictures slide: 1 is to the right, which brings the one before.</param>
    public void MoveScreenshotContent(int direction) => _customScroll.SelectNextChild(-direction);

    public void OnNextButtonClick() => Close();

    private IEnumerable<Wait> ShowScreenshots()
    {
        _customScroll.Init();
        _customScroll.SelectChild(0);
        yield return Wait.EndOfFrame;

        var screenshots = ScreenshotController.Instance;
        _mapScreenshot.Sprite = screenshots.MapTexture;
        _bookScreenshot.Sprite = screenshots.BookTexture;
        _winScreenshot.Sprite = screenshots.WinTexture;
    }
}
