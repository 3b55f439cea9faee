using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.Abilities.Active.InterventionStage;
using static Numen.Game.World.Tuning.ArchetypeType;
using Settings = Numen.Game.Abilities.Active.Settings;

namespace Numen.Game.Tests.Abilities.Active;

/// <summary>Interventions that last for years are still there after a quit.</summary>
public sealed class InterventionContinueTests
{
    [Fact]
    public void A_higher_spirit_world_goes_on_after_a_quit_and_ends_in_its_year()
    {
        using var game = Start(Shamanism).Unlock(HigherSpiritWorld).Use(HigherSpiritWorld).Pass(3);
        var settings = SettingsOf<Settings.HigherSpiritWorld>();
        int price = game.PriceOf(HigherSpiritWorld), left = settings.PauseTickCount - 4;

        Continued(game);
        var bar = UIController.Instance.Main.HigherSpiritWorlProgress;
        Assert.Equal((true, (float)left / settings.PauseTickCount), (bar.Node.ActiveSelf, bar.Fill));
        Assert.Equal((settings.AdditionalAteismTemp, price), (Atheism.TempFromAbilities, game.PriceOf(HigherSpiritWorld)));
        Assert.Single(Effects(PoolObjectType.HigherSpiritWorld));
        Assert.True(game.ButtonOf(HigherSpiritWorld)!.Used);
        Assert.All(CountryController.Instance.MapCountries, country => Assert.True(country.InHigherSpiritWorld));

        game.Pass(left);
        Assert.Equal((true, 0), (bar.Node.ActiveSelf, bar.Fill));
        game.Pass(1).Wait(2);
        Assert.Equal((0, false, false), (Atheism.TempFromAbilities, bar.Node.ActiveSelf, game.ButtonOf(HigherSpiritWorld)!.Used));
        Assert.Empty(Effects(PoolObjectType.HigherSpiritWorld));
        Assert.All(CountryController.Instance.MapCountries, country => Assert.False(country.InHigherSpiritWorld));
    }

    [Fact]
    public void A_run_saved_before_such_years_were_kept_continues_without_them()
    {
        using var game = Start(Shamanism).Unlock(HigherSpiritWorld).Use(HigherSpiritWorld).Pass(3).QuitAndStartAgain();
        var saved = SaveController.GameData!.AbilityContainer;
        (saved.HigherSpiritWorldTime, saved.AbilityCostModifier) = (null, null);

        game.Continue().Do(TimeController.Instance.SetPause);
        var bar = UIController.Instance.Main.HigherSpiritWorlProgress;
        Assert.Equal((0, false, false), (Atheism.TempFromAbilities, bar.Node.ActiveSelf, game.ButtonOf(HigherSpiritWorld)!.Used));
        Assert.All(CountryController.Instance.MapCountries, country => Assert.False(country.InHigherSpiritWorld));
    }

    [Fact]
    public void A_secret_mass_goes_on_after_a_quit_and_ends_in_its_year()
    {
        using var game = Start(TotalitarianSect).Convert(Target, 0.05).Unlock(SecretMass).Use(SecretMass, Target).Pass(2);

        Assert.True(Continued(game).Country(Target).InSecretMass);
        float after = game.Pass(2).Country(Target).BelieverPercent;

        Assert.InRange(after, 0.5f, 0.7f);
        Assert.False(game.Country(Target).InSecretMass);
        Assert.InRange(game.Pass(1).Country(Target).BelieverPercent - after, 0, 0.02f);
    }

    [Fact]
    public void The_dark_gods_pay_each_year_of_their_bonus_once_whatever_the_quits()
    {
        using var game = Start(DestructiveCult).Unlock(Monolith);
        var settings = SettingsOf<Settings.DarkGodsAppear>();
        foreach (var pair in SettingsOf<Settings.Monolith>().Countries)
            game.Use(Monolith, pair.CountryFirst);
        int points = game.Unlock(DarkGodsAppear).Use(DarkGodsAppear).Points;

        Continued(game.Pass(10));
        Continued(game.Pass(10));

        Assert.Equal(points + settings.TickCount - 1, game.Pass(settings.TickCount - 23).Points);
        Assert.Equal(points + settings.TickCount, game.Pass(1).Points);
        Assert.Equal(points + settings.TickCount, game.Pass(1).Points);
    }

    /// <summary>Quits and continues, and holds the clock again after the year with which every sitting begins.</summary>
    private static TestGame Continued(TestGame game)
    {
        int year = game.Year;
        game.QuitAndStartAgain().Continue().Do(TimeController.Instance.SetPause);
        Assert.Equal(year + 1, game.Year);
        return game;
    }
}
