/*
 * Creates the ability panel, a progress bar and the banner along with the window, and gathers them
 * in one stretched layer that Build places before the other panels. The banner alone goes without
 * a PaintCache.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Active.Buttons;
using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Hud;

public sealed partial class MainWindow
{
    public ActiveAbilityPanel ActiveAbilityPanel { get; } = new();

    public AbilityProgressBar HigherSpiritWorlProgress { get; } = new(ActiveAbilityType.HigherSpiritWorld);

    public UIShowAndHideAnimation DarkGodsAppear { get; } = DarkGodsBanner.Build();

    private RectTransform Interventions() => Theme.Box(
        DarkGodsAppear,
        ActiveAbilityPanel.Anchored(Anchor.Left, 4, 20).With(new PaintCache()),
        HigherSpiritWorlProgress.Anchored(Anchor.Bottom, 0, 180).With(new PaintCache())).Stretch();
}
