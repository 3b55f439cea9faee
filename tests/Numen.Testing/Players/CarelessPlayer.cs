using Numen.Game.Abilities.Passive;
using Numen.Game.Events.Popups;

namespace Numen.Testing.Players;

/// <summary>Buys and answers at random, and never notices the interventions or the chests.</summary>
public sealed class CarelessPlayer(TestGame game, int seed) : ScriptedPlayer(game)
{
    private const int YearsBetweenVisits = 10;

    // Its own dice, so that its whims leave the game's chance alone.
    private readonly Random _whim = new(seed);

    protected override void TakeTurn()
    {
        if (Game.Year % YearsBetweenVisits != 1)
            return;

        LookIntoBook();
        List<AbilityObject> affordable = [.. OnOffer.Where(ability => ability.HasPointsToPurchase)];
        if (affordable.Count > 0)
            Learn(affordable[_whim.Next(affordable.Count)]);
    }

    protected override EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers) =>
        answers[_whim.Next(answers.Count)];
}
