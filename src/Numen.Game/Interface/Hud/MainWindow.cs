using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Hud;

/// <summary>The HUD.</summary>
public sealed class MainWindow : BaseGameObject
{
    public Node CountryPickTipLabel { get; } = new Node("CountryPickTip").Inactive();

    protected override Node Build() => CountryPickTipLabel;
}
