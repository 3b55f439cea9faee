/*
 * Checks that the numbers an effect announces match what it then does. The two tests with a game
 * write their events as JSON, start through EventGame and ask CalculateEffect for a preview. The
 * first then forces the event and compares the country's counts before and after, while the second
 * looks at the preview alone. The last test needs no game and checks how single values are
 * written.
 */
using Numen.Game.Core.Values;
using Numen.Game.Events.Effects;
using Numen.Game.World.Faith;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>A preview tells the truth about what an effect then does.</summary>
public sealed class EffectTests
{
    [Fact]
    public void Every_move_of_people_changes_its_counts_by_what_was_previewed()
    {
        // One quiet event per enum member, with id 100 plus its value, so a new member is tested
        // without a change here.
        var moves = Enum.GetValues<PopulationEffectType>();
        using var game = Start(string.Join(',', moves.Select(move => $$"""
            { "id": {{100 + (int)move}}, "hasPopUp": false,
              "start": { "effects": { "people": { "{{move}}": { "clamp": 0.05 } } } } }
            """)));
        var home = game.Country(Home);
        game.Do(() =>
        {
            // A move out of an empty count would change nothing, so half the people believe, and a
            // tenth of those are enlightened and a tenth fanatic.
            home.SetBelieverAndSuperBeliever(0.5f, 0);
            home.ChangeEnlightenmentCount(home.BelieverCount / 10);
            home.ChangeFanaticCount(home.BelieverCount / 10);
        });
        double[] Counts() => [home.CitizenCount, home.BelieverCount, home.EnlightenmentCount, home.FanaticCount];

        foreach (var move in moves)
        {
            var data = Event(100 + (int)move).Data;
            data.TargetCountry = home;
            var people = data.StartEffect!.CalculateEffect(home).Population;
            long[] previewed = [people.Citizen, people.Believers, people.Enlightened, people.Fanatics];
            double[] before = Counts();

            game.ForceEvent(data.EventID);

            // A preview names only the counts that the move is about, not those that follow them.
            Assert.Contains(previewed, change => change != 0);
            // Previews are whole numbers and counts are doubles, so a difference below one person
            // passes.
            foreach (var (change, old, now) in previewed.Zip(before, Counts()).Where(count => count.First != 0))
                Assert.True(Math.Abs(now - old - change) < 1, $"{move} previewed {change} and made {now - old}.");
        }
    }

    [Fact]
    public void Only_the_first_effect_on_a_stat_is_previewed_and_people_need_a_country()
    {
        using var game = Start("""
            { "id": 10, "start": { "effects": [{ "fanaticism": 0.02, "showAfter": false },
                                               { "fanaticism": 0.1, "people": { "CitizenAdd": 5 } }] } }
            """);

        var preview = Event(10).Data.StartEffect!.CalculateEffect(country: null);

        float gain = preview.Fanaticism.TargetProgress - preview.Fanaticism.CurrentProgress;
        // Progress is a share of the maximum and is multiplied back here. A result of 0.02, not
        // 0.12, shows that the second entry was left out.
        Assert.Equal(0.02, gain * ReligionController.Instance.ReligionConfig.FanaticismMaxValue, 3);
        Assert.Equal((true, false), (preview.Fanaticism.Show, preview.Fanaticism.ShowAfter));
        Assert.Equal((false, false, 0), (preview.Popularity.Show, preview.Population.Show, preview.Population.Citizen));
    }

    /// <summary>
    /// 7.9 is cut to +7, not rounded to +8, and zero carries a plus.
    /// </summary>
    [Fact]
    public void A_value_is_written_whole_and_with_its_sign() => Assert.Equal(
        ["+25%", "-4", "+0", "+7"],
        new[] { ValueSelector.Clamp(0.25f), ValueSelector.Fixed(-4), ValueSelector.Fixed(0), ValueSelector.Fixed(7.9f) }
            .Select(value => value.GetValue(1)));
}
