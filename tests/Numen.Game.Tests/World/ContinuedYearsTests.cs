using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

/// <summary>The years of a continued game: what its saves hold, and how atheism goes on.</summary>
public class ContinuedYearsTests
{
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
}
