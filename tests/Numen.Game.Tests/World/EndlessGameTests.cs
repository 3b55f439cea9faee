/*
 * Plays whole games with atheism switched off to show that bubbles nobody taps can't stop the
 * faith from spreading. The first test leaves one fruit on a grown tree and waits for the faith to
 * be offered that same land. The second puts one bubble of nearly each type on a land of its own
 * through Leave, then plays until the game ends or the last year comes.
 */
using Numen.Game.Tests.Abilities.Active;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

/// <summary>Whatever is left standing on the map, a game without atheism ends, and it ends in a win.</summary>
public class EndlessGameTests
{
    /// <summary>
    /// Raised popularity and contact speed up the spread, so that the game can be won before
    /// LastYear.
    /// </summary>
    private const string Strong = """ "religionConfig": { "popularity": 2 }, "spreadConfig": { "publicContact": 2 } """;
    private const int LastYear = 2000;

    [Fact]
    public void A_fruit_left_on_its_tree_keeps_no_land_from_the_faith()
    {
        const string Orchard = "Punt";
        using var game = InterventionStage.Start(ArchetypeType.Paganism).WithoutAtheism()
            .Unlock(WorldTree).Unlock(Sacrifice).Use(WorldTree, Orchard);
        // Two sacrifices bring the tree to the point where its bubble stands on the orchard.
        for (int growth = 0; growth < 2; growth++)
            game.Use(Sacrifice).Click("InterventionDone");
        var orchard = game.Country(Orchard);
        Assert.Same(orchard, Assert.Single(game.Bubbles(BubbleType.WorldTreeBubble)).TargetCountry);

        // The cradle is filled with believers at once so that the faith starts spreading, and the
        // wait is for an offer on the orchard itself, with the fruit still hanging there.
        game.Bless(popularity: 0.5f, austerity: 0, fanaticism: 0)
            .Do(() => game.Country(InterventionStage.Cradle).FullBelieveCountry()).Do(TimeController.Instance.SetNormalSpeed)
            .PlayUntil(() => game.Bubbles(BubbleType.NewCountry).Exists(offer => offer.TargetCountry == orchard), 300);

        Assert.Single(game.Bubbles(BubbleType.WorldTreeBubble));
    }

    [Fact]
    public void With_atheism_off_a_game_is_won_whatever_bubbles_are_left_on_its_lands()
    {
        using var game = Found(Strong).WithoutAtheism();
        // Each bubble type takes a land from this queue, and Dequeue throws if the types outnumber
        // the lands without religion.
        Queue<MapCountry> lands = new(CountryController.Instance.MapCountries.Where(land => !land.HasReligion).Reverse());
        Dictionary<BubbleType, MapCountry> left = [];
        game.Do(() =>
        {
            // The start bubble stands only until the faith is founded.
            foreach (var type in Enum.GetValues<BubbleType>().Where(type => type != BubbleType.StartCountry))
                Leave(game, left[type] = lands.Dequeue(), type);
        });

        game.PlayToTheEnd(LastYear);

        // On failure the message pairs each land that was not reached with the bubble left on it,
        // which points to the type that blocks the spread.
        Assert.True(game.IsWon, $"Never won: {string.Join(", ", left.Where(pair => !pair.Value.HasReligion))}.");
    }

    // As the game would put each there, or bring it back from a save, and then nobody taps it.
    private static void Leave(TestGame game, MapCountry land, BubbleType type)
    {
        var bubbles = BubbleController.Instance;
        // A bare SpawnBubble is not enough for these types: a hearth and a blocked birth are
        // states of the land, and an ability bubble has to be told which ability it stands for.
        switch (type)
        {
            case BubbleType.HearthFeature:
                game.OpenHearth(land.Data.CountryID);
                break;
            case BubbleType.BlockTheBirthOfReligion:
                land.SetAteismHearthNegativeEffect(30);
                break;
            case BubbleType.ActiveAbility or BubbleType.SpiritGift:
                var target = bubbles.SpawnBubble<AbilityBubble>(type, land);
                target.SetAbilityType(type == BubbleType.SpiritGift ? SpiritGift : HolyMessenger);
                break;
            default:
                bubbles.SpawnBubble(type, land);
                break;
        }
    }
}
