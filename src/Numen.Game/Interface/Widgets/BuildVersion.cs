using Numen.Game.Core.Localization;

namespace Numen.Game.Interface.Widgets;

/// <summary>Makes the label on its node name the application's version.</summary>
public sealed class BuildVersion : Component
{
    protected override void OnCreate()
    {
        Show();
        LocalizationManager.LocalizationChanged += Show;
    }

    protected override void OnDestroy() => LocalizationManager.LocalizationChanged -= Show;

    private void Show() => Node.Require<Label>().Text = LocalizationManager.Localize("BuildVersion", App.Version);
}
