using Numen.Game.Core.Localization;

namespace Numen.Game.Core.Windows.Notices;

/// <summary>Said at the start when the data folder takes no files: the game plays, but nothing of this sitting is kept.</summary>
public sealed class ReadOnlyFolderMenuPopup : BaseMenuObject
{
    private readonly Label _text = Theme.Body();

    public override bool IsPopUp => true;

    public override void AfterShow()
    {
        base.AfterShow();

        // Nobody can find a folder that is only described.
        _text.Text = LocalizationManager.Localize(Notice.FolderReadOnly.Key + "Text", App.Host.DataFolder);
    }

    protected override Node Build() => Notice.FolderReadOnly.Build(Close, _text);
}
