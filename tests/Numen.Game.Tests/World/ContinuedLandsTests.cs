/*
 * Brings a land into a known state through a forced event or an intervention, then leaves the
 * game, continues it and checks the land again. Most checks compare the text of LandAsSeen, taken
 * before the quit, with the text the continued game gives, so whatever that text shows must come
 * back from the save. Countries and effects are looked up again after a continue, because the
 * continued game has its own. The mist test counts years instead, since its effect runs out.
 */
using Numen.Game.Core.Pooling;
using Numen.Game.Events.Effects;
using Numen.Game.Tests.Events;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.Abilities.Active.InterventionStage;
using static Numen.Game.Tests.World.PlainWorld;
using static Numen.Game.World.Tuning.ArchetypeType;

namespace Numen.Game.Tests.World;

/// <summary>What events and interventions make of a land, and what of it a continued game brings back.</summary>
public class ContinuedLandsTests
{
    [Fact]
    public void A_land_keeps_the_types_that_an_answer_gave_it()
    {
        // The event's one option sets three of the four types. Religion is left out, so Pantheon
        // must remain from the map.
        using var game = EventGame.Start("""
            {
              "id": 10, "spawn": [{ "where": "Religion" }],
              "options": [{ "ability": 1, "effects": { "becomes": ["Military", "Poor", "Developed"] } }]
            }
            """);
        EventGame.Points = 50;
        game.ForceEvent(10).Choose(0);
        string land = game.LandAsSeen(EventGame.Home);
        Assert.StartsWith("Military Poor Developed Pantheon, seen as Military Poor Developed Pantheon,", land);

        game.QuitAndStartAgain().Continue();
        Assert.Equal(land, game.LandAsSeen(EventGame.Home));

        // A run from an older game kept no types, and has the map's own.
        string[] keys = ["MilitancyType", "WelfareType", "AdvancedType", "ReligionType", "MapCountryFeatures"];
        // Remove returns true only for a key that was there, so this also proves that the run had
        // saved all five for each land.
        game.EditRunOnDisk(run =>
        {
            foreach (var saved in run["CountryContainer"]!["CountrySaveData"]!.AsArray())
                Assert.All(keys, key => Assert.True(saved!.AsObject().Remove(key)));
        });
        game.Continue();
        Assert.StartsWith(
            "Neutral Rich Ordinary Pantheon, seen as Neutral Rich Ordinary Pantheon,", game.LandAsSeen(EventGame.Home));
    }

    [Fact]
    public void A_swap_of_types_changes_growth_at_once_and_outlasts_a_continue()
    {
        // Making the land rich first gives the swap a known welfare to turn round.
        var rich = new EventGameplayEffect { CountryType = new(WelfareType: WelfareType.Rich) };
        using var game = Start(Shamanism).Apply(Target, rich);
        float before = game.Country(Target).Penalty;

        game.Unlock(AlignBalance).Use(AlignBalance).SkipFades().Click($"{AlignBalanceType.Prosperity}");

        // The land goes from Rich to Poor, so its penalty must move by exactly the difference of
        // those two modifiers. Militancy is swapped by another choice and adds nothing here.
        float poorerThanRich = Religion.GetModifierValue(CountryFeatures.Poor) - Religion.GetModifierValue(CountryFeatures.Rich);
        Assert.Equal(before + poorerThanRich, game.Country(Target).Penalty, 1e-6);
        string land = game.LandAsSeen(Target);
        Assert.Contains("Rich Ordinary Pantheon, seen as Military Poor Ordinary Pantheon,", land);

        Assert.Equal(land, game.QuitAndStartAgain().Continue().LandAsSeen(Target));
    }

    [Fact]
    public void The_headquarters_still_stands_where_it_was_built_after_a_continue()
    {
        using var game = Start(TotalitarianSect).Unlock(SecretHeadquarters).Use(SecretHeadquarters, Target);
        string land = game.LandAsSeen(Target);
        Assert.EndsWith("marks: headquarters", land);

        game.QuitAndStartAgain().Continue();

        Assert.Equal(land, game.LandAsSeen(Target));
        var keep = Assert.Single(Effects(PoolObjectType.SecretHeadquarters));
        Assert.Equal(game.Country(Target).BubblePosition.Position, keep.Position);
        // The restored headquarters must still count as built: choosing the intervention again and
        // clicking the land offers no bubble to confirm.
        Assert.Empty(game.Press(SecretHeadquarters).ClickCountry(Target).Bubbles(BubbleType.ActiveAbility));
    }

    [Fact]
    public void The_mist_lifts_a_penalty_at_once_and_after_a_continue_for_the_rest_of_its_years()
    {
        using var game = Start(DestructiveCult);
        var land = game.Country(Target);
        float penalty = land.Penalty;
        Assert.NotEqual(0, penalty);

        game.Unlock(DevouringMist).Use(DevouringMist, Target);
        Assert.Equal(0, land.Penalty);
        // The count is what remains of the mist. If 20 years were left here, the continue would
        // leave 19, the next pass of 18 would leave 1 with the mist still up, and the last single
        // year would end it.
        int years = game.Pass(10).Country(Target).DevouringMistTickCount;

        // Continuing plays its first year at once.
        game.QuitAndStartAgain().Continue();
        land = game.Country(Target);
        Assert.Equal((years - 1, 0f), (land.DevouringMistTickCount, land.Penalty));
        var mist = Assert.Single(Effects(PoolObjectType.DevouringMist));

        game.Pass(years - 2);
        Assert.Equal((true, true), (land.RemovePenalty, mist.ActiveSelf));
        game.Pass(1);
        // The land gets back the very penalty read before the mist came, so the mist must suspend
        // the value and not overwrite it.
        Assert.Equal((false, penalty), (land.RemovePenalty, land.Penalty));
        Assert.Empty(Effects(PoolObjectType.DevouringMist));
    }
}
