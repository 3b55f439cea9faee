using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Values;
using Numen.Game.Events.Effects;
using Numen.Game.World.Atheism;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

/// <summary>The years of a continued game: what its saves hold, and how atheism goes on.</summary>
public class ContinuedYearsTests
{
    private const string Detected = """ "ateismConfig": { "detectionOnStart": true, "ignoreYearOnStart": true } """;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_yearly_save_holds_the_lands_of_its_own_year_and_a_kill_loses_nothing(int quits)
    {
        using var game = Found().PlayYears(3);
        for (int i = 0; i < quits; i++)
            game.QuitAndStartAgain().Continue().PlayYears(1);

        game.PlayUntil(() => game.Year == 20);
        double believers = game.Country(Home).BelieverCount;
        var saved = game.QuitAndStartAgain(crash: true).RunOnDisk()!;

        Assert.Equal(20, saved.GameContainer.CurrentTick);
        Assert.Equal(believers, saved.CountryContainer.CountrySaveData.Single(land => land.Id == Home).BelieverCount);
    }

    /// <param name="returned">The stats were last weighed as the only ability was returned; else as it was learned.</param>
    /// <param name="kept">The run holds the stats as weighed; a run from an older game weighs them anew.</param>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_continued_game_heats_atheism_as_the_left_one_did(bool returned, bool kept)
    {
        Assert.Equal(Heat(quits: 0), Heat(quits: 1));

        (int, float) Heat(int quits)
        {
            using var game = Found(Detected);
            game.Points = 100;
            int ability = AbilityController.Instance.Abilities.First(one => one.AvailableToPurchase).AbilityData.AbilityID;
            var zeal = new EventGameplayEffect { Stat = new(StatType.Popularity, ValueSelector.Fixed(0.5f)) };
            if (returned)
                game.Apply(Home, zeal).Learn(ability).Unlearn(ability);
            else
                game.Learn(ability).Apply(Home, zeal);

            game.PlayYears(5);
            for (int i = 0; i < quits; i++)
            {
                game.SavedRun();
                game.EditRunOnDisk(run => Assert.True(kept || run["AteismContainer"]!.AsObject().Remove("ParametresModifier")));
                game.Continue();
            }

            game.PlayUntil(() => game.Year == 12);
            return (game.Year, AteismController.Instance.AtheismTemp);
        }
    }
}
