/*
 * Offers four levels of difficulty for the archetype picked in ArchetypeWindow. The cards are made
 * once with the window and attached in Init, then filled in again at each showing. Picking one is
 * left to the card itself, which opens the next step.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The second step of a new game: the chosen archetype's levels of difficulty.</summary>
public sealed class DifficultyWindow : MenuStep
{
    /// <summary>
    /// The order here is the order of the cards in the row.
    /// </summary>
    private readonly DifficultyUI[] _difficulties =
    [
        new(DifficultyType.Easy, "Sprout", MedallionStyle.Green),
        new(DifficultyType.Middle, "ScaleBalance", MedallionStyle.Blue),
        new(DifficultyType.Hard, "SwordCross", MedallionStyle.Red),
        new(DifficultyType.VeryHard, "Skull", MedallionStyle.Purple),
    ];

    public override void Init()
    {
        base.Init();
        foreach (var entry in _difficulties)
            entry.Init();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // Done at each showing and not in Init, because the player may have gone back and picked
        // another archetype, and points may have been earned since.
        foreach (var entry in _difficulties)
            entry.InitDifficulty(Player.Instance.CurrentArchetype.GetDifficultyLevels(entry.DifficultyType));
    }

    public override void ClickBackButton() => OnClickButtonClose();

    protected override Node Build() => Page(Theme.Title("MenuChooseDifficulty"), Theme.Row([.. _difficulties]).Spacing(32));

    private static void OnClickButtonClose() => Menu.OpenWindow<ArchetypeWindow>();
}
