using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Settings;

/// <summary>The game scene's settings.</summary>
public sealed class SettingsWindow : BaseGameObject
{
    protected override Node Build() => Theme.Box();
}
