/*
 * Plays games to the point where an achievement is due and compares the stored records with the
 * expected ones. A record carries two flags: Complited for being earned in the game, and Unlocked
 * for having reached the social service. Most tests run on one default machine, while the first
 * starts several with separate data folders and a shared service folder to follow an achievement
 * from one to the other. Earned and StateOf read the records back for the assertions.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Director;
using Numen.Game.Events.Triggers;
using Numen.Game.Interface.Menu;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Social;
using Numen.Game.Tests.Events;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using Numen.Platform;
using static Numen.Game.Services.Achievements.AchiemenetType;

namespace Numen.Game.Tests.Services;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Holds a data folder for each machine and, beside them, the service's folder. Dispose deletes
    /// the whole tree.
    /// </summary>
    private readonly DirectoryInfo _machines = Directory.CreateTempSubdirectory("numen-");

    /// <summary>
    /// Keeps the order of LoadAll, not the order of earning, so assertions that compare whole lists
    /// must follow the data's order.
    /// </summary>
    private static List<AchiemenetType> Earned =>
        [.. AchievementsData.LoadAll().Where(one => one.Data.Complited).Select(one => one.AchievementType)];

    public void Dispose() => _machines.Delete(recursive: true);

    [Fact]
    public void One_earned_while_signed_out_is_unlocked_later_and_adopted_by_another_machine()
    {
        // A file in the folder's place keeps the service from signing in.
        string service = Path.Combine(_machines.FullName, "service");
        File.WriteAllText(service, "");
        using (var desk = Start("desk").NewGame().FoundIn("Arabia"))
        {
            // The loss is recorded locally although nobody is signed in, which leaves Complited
            // true and Unlocked false.
            desk.Do(GameController.Instance.LoseAtheismGame).Wait(0.3f);
            Assert.False(SocialPlatform.IsAuthenticated);
            Assert.Equal((true, false), StateOf(FirstLose));
        }

        // With the blocking file gone, the next start on the same data folder can sign in and pass
        // on the unlock that was left over.
        File.Delete(service);
        using (Start("desk").NewGame().Wait(0.3f))
            Assert.Equal((true, true), StateOf(FirstLose));

        // Without the profile's cloud copy, only the service's list can tell the laptop.
        Directory.Delete(Path.Combine(service, "saved-games"), recursive: true);
        using var laptop = Start("laptop");
        Assert.Empty(Earned);

        // The laptop has a data folder of its own and nothing earned at first; the service's
        // unlock shows up as an earned tile after this.
        laptop.Click("Trophy").Wait(0.3f);
        var tiles = UIMenuController.Instance.GetWindow<AchievementsMenuWindow>()!.Screen.Tiles;
        Assert.Equal(FirstLose, Assert.Single(tiles, tile => tile.IsEarned).Achievement.AchievementType);
        Assert.True(laptop.Shows("1 of 29 earned"));
        Assert.Empty(laptop.Host.Audit());

        // Giving an achievement that was adopted must change nothing and write no log entry.
        laptop.NewGame().Wait(0.3f).Do(() => AchievementController.Instance.GiveAchievement(FirstLose));
        Assert.Equal((true, true), StateOf(FirstLose));
        Assert.DoesNotContain(laptop.Host.Log, entry => entry.Message.StartsWith("Give achievement", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both games are won right after the founding, so the early win is due in both. The tutorial's
    /// own is added only where the session was a tutorial.
    /// </summary>
    [Theory]
    [InlineData(ArchetypeType.Monotheism, true, new[] { FirstWin, CompliteTutorial, WinMonotheism, WinBefore1200Tick })]
    [InlineData(ArchetypeType.DestructiveCult, false, new[] { FirstWin, WinDestructiveCult, WinBefore1200Tick })]
    public void A_win_grants_its_own(ArchetypeType archetype, bool wasTutorial, AchiemenetType[] expected)
    {
        using var game = TestGame.Start().NewGame(archetype).FoundIn("Arabia");
        SaveController.SessionData.SessionTutorial = wasTutorial;

        // Starting again before the check means the result has to come from what was saved.
        game.Do(GameController.Instance.WinGame).QuitAndStartAgain();

        Assert.Equal(expected, Earned);
    }

    /// <summary>
    /// The tutorial's achievement raises the total from 29 to 30 if a tutorial is allowed or if it
    /// has been earned already, as in the second case with 1 of 30.
    /// </summary>
    [Theory]
    [InlineData(false, false, "0 of 29 earned")]
    [InlineData(false, true, "1 of 30 earned")]
    [InlineData(true, false, "0 of 30 earned")]
    public void The_tutorial_s_own_is_shown_only_while_a_tutorial_can_earn_it(bool tutorial, bool earned, string count)
    {
        using var game = TestGame.Start();
        if (tutorial)
            game.AllowTutorial(switchedOn: false);
        AchievementsData.LoadAll().Single(one => one.AchievementType == CompliteTutorial).Data.Complited = earned;

        game.Click("Trophy").Wait(0.3f);
        Assert.True(game.Shows(count));
        Assert.Equal(tutorial || earned, game.Shows("Apprentice Almighty"));
        Assert.Empty(game.Host.Audit());
    }

    [Fact]
    public void Every_achievement_of_the_book_can_be_earned()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        game.Points = 100_000;
        Assert.Empty(Earned);

        // Buys the first learnable ability again and again. The loop ends because a purchase takes
        // that ability out of the learnable ones and the points suffice for the rest.
        while (AbilityController.Instance.Abilities.FirstOrDefault(ability => ability.Learnable) is { } next)
            game.Do(new AbilityEvent(AbilityEventType.BuyAbility, next).Dispatch);

        // Relies on the enum's order: values from LearnAllSpreadPaths upwards are checked, and one
        // declared with a lower value would go unnoticed.
        Assert.Empty(Enum.GetValues<AchiemenetType>().Where(type => type >= LearnAllSpreadPaths).Except(Earned));
    }

    [Theory]
    [InlineData(GetEventPraiseTheGod)]
    [InlineData(GetEventHostOfDevourers)]
    [InlineData(GetEventWarriorMonks)]
    [InlineData(GetEventCultureExchange)]
    public void An_events_achievement_is_earned_by_learning_its_recipe(AchiemenetType type)
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.DestructiveCult).FoundIn("Arabia");
        // The event is looked up through the achievement's own trigger, so a wrong ID in the data
        // makes Single throw here.
        int eventID = ((InGameEventTrigger)AchievementController.Instance.GetAchievementData(type)!.Trigger!).EventID;
        var combo = Player.Instance.CurrentArchetype.EventConfig.AllEvents.Single(data => data.EventID == eventID);
        game.Points = 1000;

        foreach (var ingredient in ((MultiTrigger)combo.Trigger!).Triggers.Cast<AbilityTrigger>())
        {
            // Learning up to one ingredient can already have bought a later one on the way.
            if (!game.Ability(ingredient.AbilityId).Purchased)
                game.LearnUpTo(ingredient.AbilityId);
        }

        game.PlayUntil(() => StateOf(type).Complited, mostYears: 400);
    }

    [Fact]
    public void An_intervention_and_an_answered_hearth_grant_theirs()
    {
        const int HearthOfRichLands = 250, Patrons = 12;
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        game.Points = 1000;

        // Left to itself, a hearth spares a faith's only country.
        EventController.Instance.GetActiveEventHandler(HearthOfRichLands)!.Data.TargetCountry = game.Country("Arabia");
        // Choosing the first answer earns the bubble's achievement but not CloseHearth, which is
        // due when the country has lost its hearth.
        game.LearnUpTo(Patrons).PlayYears(20).ForceEvent(HearthOfRichLands).Choose(0);
        Assert.Equal([CloseHearthBubble], Earned);

        game.PlayUntil(() => !game.Country("Arabia").HasAteismHearth, mostYears: 150).PlayYears(2);
        game.Unlock(ActiveAbilityType.HolyMessenger).Use(ActiveAbilityType.HolyMessenger, "Cathay").Wait(1);
        // UseActiveAbility was earned last but stands first, because Earned follows the data's
        // order.
        Assert.Equal([UseActiveAbility, CloseHearth, CloseHearthBubble], Earned);
    }

    private static (bool Complited, bool Unlocked) StateOf(AchiemenetType type)
    {
        var record = AchievementController.Instance.GetAchievementData(type)!.Data;
        return (record.Complited, record.Unlocked);
    }

    /// <summary>
    /// Calling this twice with one name reopens the same data folder, since CreateSubdirectory
    /// returns an existing one, and so continues from its saves. The service folder is the same for
    /// all names.
    /// </summary>
    private TestGame Start(string machine) => TestGame.Start(prepare: host =>
    {
        host.DataFolder = _machines.CreateSubdirectory(machine).FullName;
        host.Content.Edit(LocalServicesSettings.Path, json => json["gamesFolder"] = Path.Combine(_machines.FullName, "service"));
    });
}
