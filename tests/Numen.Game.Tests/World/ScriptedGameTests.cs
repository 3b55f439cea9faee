/*
 * Plays whole matches with scripted players, to show that a careful one wins an easy game with
 * each archetype and that a seed fixes the course of a match.
 */
using Numen.Game.World.Tuning;
using Numen.Testing.Players;

namespace Numen.Game.Tests.World;

// Whole games with the shipped content. How often they are won is for `./dev balance` to say.
public class ScriptedGameTests
{
    public static TheoryData<ArchetypeType> Archetypes => [.. Enum.GetValues<ArchetypeType>()];

    [Theory]
    [MemberData(nameof(Archetypes))]
    public void A_careful_player_wins_an_easy_game(ArchetypeType archetype)
    {
        // Archetypes with even and odd numbers take different creeds, so both are played without
        // doubling the number of games.
        var creed = (Creed)((int)archetype % 2);

        var result = new Match(PlayerKind.Careful, archetype, DifficultyType.Easy, "Arabia", Seed: 1) { Creed = creed }.Play();

        Assert.True(result.IsWon);
        Assert.NotEmpty(result.Choices);
    }

    [Fact]
    public void A_match_goes_the_same_way_each_time()
    {
        Match match = new(PlayerKind.Careless, ArchetypeType.Paganism, DifficultyType.VeryHard, "Gaul", Seed: 2);

        Assert.Equivalent(match.Play(), match.Play(), strict: true);
    }
}
