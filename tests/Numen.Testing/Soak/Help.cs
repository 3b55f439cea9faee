/*
 * Gives a random game what it would seldom reach by itself. GiveWindfall adds points and buys
 * abilities through the game's own event, and PlayYears hands the game to a scripted player for
 * some years. Both note their step in the journal before they act, so a failure shows what led to
 * it.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Testing.Players;

namespace Numen.Testing.Soak;

/// <summary>What opens the interventions and the late game to a random player.</summary>
internal static class Help
{
    private const int MostPoints = 120;
    private const int MostAbilities = 4;

    /// <summary>Points and a few abilities for nothing.</summary>
    public static void GiveWindfall(TestGame game, Random random, Journal journal)
    {
        journal.Note($"[{Whereabouts.Describe()}] a windfall");
        game.Points += random.Next(MostPoints);
        // Zero to four tries. A try whose category has nothing learnable is used up, and the list
        // is fetched anew each time because a purchase may change it.
        for (int left = random.Next(MostAbilities + 1); left > 0; left--)
        {
            var learnable = AbilityController.Instance.GetAllAbilityByCategory(random.Pick<AbilityCategory>())
                .FindAll(ability => ability.Learnable);
            if (learnable.Count > 0)
                game.Do(new AbilityEvent(AbilityEventType.BuyAbility, random.Pick(learnable)).Dispatch);
        }
    }

    /// <summary>Someone who knows the game takes over for a while.</summary>
    public static void PlayYears(TestGame game, int years, Random random, Journal journal)
    {
        WayBack.Find(game.Host, journal);
        if (!Whereabouts.InPlay)
            return;

        ScriptedPlayer player = random.OneIn(2)
            ? new CarelessPlayer(game, random.Next())
            : new CarefulPlayer(game, random.Pick<Creed>());
        journal.Note($"[{Whereabouts.Describe()}] a {player.GetType().Name} plays {years} years");
        // Ends early when the run does, so fewer years may pass than the journal says.
        for (int year = 0; year < years && Whereabouts.InPlay; year++)
        {
            player.PlayYear();
            WorldBounds.Check();
        }
    }
}
