using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Interface.Hud;

namespace Numen.Game.Events.News;

/// <summary>The HUD's strip with the latest event's title. Pressing it opens the news.</summary>
public sealed class NewsPanel : Component
{
    private readonly Label _newsHeaderText = Theme.Body().Italic().Left().OneLine();
    private Button _newsButton = null!;

    /// <summary>The one on the HUD.</summary>
    public static NewsPanel OfHud => UIController.Instance.Main.NewsPanel;

    /// <summary>The button stays hidden until there has been an event.</summary>
    public void ActivateNewsButton(bool state) =>
        ActivateNewsButtonForce(state && EventController.Instance.ShowedEvents.Count > 0);

    public void ActivateNewsButtonForce(bool state) => _newsButton.Node.SetActive(state);

    public void ShowEventNews(EventHandler eventHandler) => _newsHeaderText.SetKey(eventHandler.Data.HeaderText);

    protected override void OnBuild() => this.Sized(520, 72).Holding(
        _newsButton = Theme.Clickable(
                Theme.Row(Theme.Icon("ScriptText", MedallionStyle.Gold, 56), _newsHeaderText.Flexible())
                    .Skinned(Skins.Panel).Padding(12, 6, 24, 6).Spacing(14).Stretch())
            .Named("News").OnClick(MainWindow.OpenNewsPopup).Inactive());
}
