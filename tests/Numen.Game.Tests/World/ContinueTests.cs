/*
 * Saves, quits and continues whole games and checks both the restored world and the saved run
 * itself. QuitAndStartAgain ends at a fresh start with the run loaded but not yet taken up, which
 * lets a test alter it, and Continue then builds the world from it and plays the first year.
 * Comparisons use either the saved containers or the live countries, bubbles and ships.
 */
using System.Text.Json;
using Keelson.Core.Runtime;
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Ships;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

public class ContinueTests
{
    private const string Detected = """ "ateismConfig": { "detectionOnStart": true, "ignoreYearOnStart": true } """;

    [Fact]
    public void A_continued_game_goes_on_exactly_as_if_it_had_never_stopped()
    {
        Assert.Equal(Play(quits: 0), Play(quits: 3));

        static string Play(int quits)
        {
            using var game = Found(Detected);
            // The two abilities are put in a list before either is bought, since a purchase can
            // change which ones are learnable while the query runs.
            foreach (var ability in AbilityController.Instance.Abilities.Where(ability => ability.Learnable).Take(2).ToList())
                game.Do(new AbilityEvent(AbilityEventType.BuyAbility, ability).Dispatch);
            game.Apply(Home, new EventGameplayEffect { ActivateSeaPath = new([19]) }).PlayYears(10);
            game.Points = 77;

            for (int i = 0; i < quits; i++)
                game.QuitAndStartAgain().Continue().PlayYears(1);
            // Continuing and playing on have used up some years already, so just the remainder up
            // to year 18 is played and both stories end in the same year.
            var run = game.PlayYears(18 - game.Year).SavedRun();

            // The length of the session differs between the two stories for good reason, so it is
            // cleared before the texts are compared.
            run.GameContainer.SessionDuration = 0;
            object[] world =
            [
                run.GameContainer, run.CountryContainer, run.ReligionContainer,
                run.AteismContainer, run.ShipContainer, run.GameModeContainer,
            ];
            return JsonSerializer.Serialize(world, KLJson.DefaultSettings);
        }
    }

    [Fact]
    public void The_first_tick_and_the_first_save_of_a_continued_game_see_the_meter_and_its_hearths()
    {
        using var game = Found(Detected).PlayYears(20);
        var hearth = Player.Instance.CurrentArchetype.EventConfig.Threads.SelectMany(thread => thread.Events)
            .First(definition => definition.Subtype == EventSubtype.Hearth);
        // The hearth opens in year 21, and the containers are read before the quit so that the
        // next save differs from them by exactly one tick.
        game.OpenHearth(Home, hearth.EventID);
        var before = game.SavedRun().AteismContainer;
        double devout = game.Country(Home).SuperBelieverCount;

        var after = game.QuitAndStartAgain().Continue().RunOnDisk()!.AteismContainer;

        Assert.Equal(22, game.Year);
        // The single tick of year 22 adds 21 to the progress. A meter or hearth restored after
        // that tick would leave the first save short.
        Assert.Equal(before.AteismProgress + 1 + 20, after.AteismProgress, 2);
        Assert.Equal((Home, hearth.EventID),
            (Assert.Single(after.ActiveAteismHearth!).MapCountryID, after.ActiveAteismHearth![0].EventID));
        Assert.Equal(devout, game.Country(Home).SuperBelieverCount);
        Assert.Single(game.Bubbles(BubbleType.HearthFeature));
    }

    [Fact]
    public void A_country_lost_to_a_hearth_comes_back_with_one_bar_that_leaves_on_time()
    {
        using var game = Found();
        var hearth = game.OpenHearth(Home);
        game.Apply(hearth, hearth.Data.NegativeEffect!).PlayYears(10);
        Assert.False(game.Country(Home).HasReligion);

        // Ten years before the quit, one in the continue and 18 after it make 29, and the bar
        // still stands. The 30th year removes it, so the quit neither lengthened nor shortened its
        // time.
        game.QuitAndStartAgain().Continue().PlayYears(18);
        Assert.Single(game.Bubbles(BubbleType.BlockTheBirthOfReligion));
        Assert.Empty(game.PlayYears(1).Bubbles(BubbleType.BlockTheBirthOfReligion));
        Assert.True(game.Country(Home).ReligionMayBeBorn);
    }

    [Fact]
    public void A_crash_right_after_the_founding_brings_back_no_start_bubble()
    {
        // After a crash the game can rely only on the save made at the founding, which must
        // already show the faith as born and the start bubble as gone.
        using var game = Found().QuitAndStartAgain(crash: true).Continue();

        Assert.Empty(BubbleController.Instance.ActiveBubbles);
        Assert.Equal([game.Country(Home)], CountryController.Instance.BelievedCountries);
        Assert.Single(Stage.FindAll<StartCountryMarker>());
    }

    [Fact]
    public void A_run_from_another_map_starts_missing_countries_afresh_and_skips_unknown_ones()
    {
        using var game = Found().QuitAndStartAgain();
        var run = SaveController.GameData!;
        // Renaming the entry makes both cases at once: the save knows a country the map lacks, and
        // Neighbour has no saved state.
        run.CountryContainer.CountrySaveData.Single(saved => saved.Id == Neighbour).Id = "Atlantis";
        // Of these three neighbours one is unknown and one is empty, so only the real one may
        // remain.
        run.CountryContainer.CountrySaveData[0].PareCountries = ["Atlantis", "", Neighbour];
        run.ShipContainer.PathDatas = [new() { PathId = 999, State = true }, new() { PathId = 1, State = true }];
        run.AteismContainer.ActiveAteismHearth = [new() { MapCountryID = "Atlantis" }];
        run.BubbleContainer.BubbleDatas =
        [
            new() { BubbleType = BubbleType.NewCountry, CountryId = "Atlantis" },
            new() { BubbleType = BubbleType.RulerBubble, CountryId = Home },
        ];

        game.Continue();

        // With nothing saved for it, the land begins with its whole population as citizens.
        Assert.Equal(game.Country(Neighbour).Data.Population, game.Country(Neighbour).CitizenCount);
        Assert.Equal([game.Country(Neighbour)], game.Country(Home).PareMapCountries);
        Assert.Equal(1, Assert.Single(ShipController.Instance.Paths, path => path.Active).PathID);
        // The bubble for the unknown country is dropped, while the ruler's bubble comes back and
        // is also the one the event controller holds.
        Assert.Same(EventController.Instance.RulerBubble, Assert.Single(BubbleController.Instance.ActiveBubbles));
    }
}
