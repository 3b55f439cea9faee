/*
 * Plays one active ability against event 215 and watches the event's counter: aims at open sea
 * must leave it alone, while a use on a land raises it. The message text is then searched in every
 * language for the land placeholder.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Localization;
using Numen.Game.Events.Director;
using Numen.Game.World.Clock;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Events;

/// <summary>The news that the faith has intervened often, and what it counts.</summary>
public sealed class InterventionTidingsTests
{
    private const int Again = 215;
    private static readonly Vector3 OpenSea = new(-28, 5, 0);

    [Fact]
    public void Again_counts_the_interventions_that_acted_and_claims_no_land_for_them()
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.Monotheism).FoundIn("Arabia");
        game.Points = 900;
        game.Do(TimeController.Instance.SetPause).Unlock(ActiveAbilityType.HolyMessenger);
        var again = EventController.Instance.GetActiveEventHandler(Again)!;

        // Each round presses the ability anew and aims at the sea, so three attempts are made
        // without one landing.
        for (int aim = 0; aim < 3; aim++)
            game.Press(ActiveAbilityType.HolyMessenger).ClickMap(OpenSea).Wait(0.3f);
        Assert.Equal(0, again.CurrentCount);

        game.Use(ActiveAbilityType.HolyMessenger, "Kanem").Wait(0.5f);
        // Exactly 1, not 4, also shows that the three failed aims were not counted late.
        Assert.Equal(1, again.CurrentCount);

        // It comes of interventions anywhere, and some need no land at all.
        foreach (string language in LocalizationLanguage.All)
            Assert.DoesNotContain("[RandomCountry]", LocalizationManager.LocalizeIn(language, again.Data.MessageText));
    }
}
