/*
 * Plays games to defeat or victory and checks the ending screens, what remains on disk, and where
 * the buttons lead. The run and the profile are judged apart: a finished run must vanish from
 * disk, while the profile keeps the victory, the keys and the rating requests. Win is the shared
 * way to a victory.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;
using Numen.Game.Tests.World;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Interface.Endings;

public class EndingTests
{
    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true halves: the first goes down
    /// to 12, the second up to 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.9999f, "100%")]
    public void Halves_of_a_per_cent_go_to_the_even_number(float share, string text) => Assert.Equal(text, Percent.Text(share));

    [Fact]
    public void A_defeat_names_the_faith_drops_the_run_and_leads_to_the_menu()
    {
        using var game = PlainWorld.Found().FillAtheismMeter();

        game.PlayUntil(() => game.IsLost).Wait(30);
        Assert.True(game.Shows("Doubt has won. The temples of The Dawn"));
        Assert.Empty(game.Host.Audit());
        Assert.Equal(LastGameeStatus.Lose, SaveController.SessionData.LastGameeStatus);
        // The run is already gone while the defeat is on screen; the check after the return to the
        // menu shows that leaving does not write it again.
        Assert.Null(game.RunOnDisk());

        Assert.Null(game.PressBack().WaitForScene(SceneLoader.Menu).RunOnDisk());
    }

    [Fact]
    public void A_victory_is_kept_and_its_run_is_not_even_if_the_game_is_killed_there()
    {
        using var game = Win(PlainWorld.Found()).Wait(30);
        Assert.True(game.Shows("the faith of The Dawn") && game.Shows($"{game.Year} years"));
        Assert.Empty(game.Host.Audit());

        // After a simulated crash only what had reached the disk by then can be found again.
        game.QuitAndStartAgain(crash: true);

        Assert.Null(game.RunOnDisk());
        Assert.Equal(1, SaveController.PlayerData.Session.FinishedGames);
    }

    [Fact]
    public void Playing_again_starts_a_fresh_game()
    {
        using var game = Win(PlainWorld.Found()).Click("Play again");

        game.Host.RunUntil(() => !FadeLoader.Instance.IsLoading, step: 0.1f);

        Assert.Equal(0, game.Year);
        Assert.True(game.Shows("Where shall"));
    }

    [Fact]
    public void While_an_archetype_is_locked_the_way_out_first_hands_over_the_keys_once()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        Player.Archetypes.GetArchetypeDataByName(nameof(ArchetypeType.Shamanism))!.Locked = true;
        Player.Points.Points = 3;
        // The keys held before the win plus its reward. The screen starts at the old 3 and has
        // counted up to this sum four seconds later.
        int keys = 3 + Player.Instance.GetPointForUnlockForWin();

        Assert.True(Win(game).Click("Main menu").Shows("3/10 keys"));
        Assert.True(game.Wait(4).Shows($"{keys}/10 keys"));
        Assert.Empty(game.Host.Audit());
        Assert.Equal(nameof(ArchetypeType.Shamanism), SaveController.SessionData.UnlockedArchetype?.Name);

        // The first click on the main menu button led to the keys; after they are taken, the same
        // button really leaves.
        game.Click("Take the keys").Click("Main menu").WaitForScene(SceneLoader.Menu);
        Assert.Equal(keys, game.ProfileOnDisk()!.Points.Points);
    }

    /// <summary>
    /// With two requests made, a delay of 1 still lets the third through. A delay of 2, three
    /// earlier requests or a rating already given each prevent it.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2, true)]
    [InlineData(false, 2, 0, false)]
    [InlineData(false, 0, 3, false)]
    [InlineData(true, 0, 0, false)]
    public void A_rating_is_asked_for_three_times_at_most_and_not_during_its_delay(bool hasRated, int delay, int asked, bool asks)
    {
        using var game = PlainWorld.Found();
        var profile = SaveController.PlayerData;
        (profile.RateUs.RateGame, profile.RateUs.DelayBeforeShowRateUs) = (hasRated, delay);
        profile.Session.RateUsVictoryShownCount = asked;

        Win(game).Click("Main menu");

        Assert.Equal(asks, SaveController.SessionData.NeedShowRateUs);
        // The count on disk rises only with a request, as from 2 to 3 in the first case.
        Assert.Equal(asks ? asked + 1 : asked, game.ProfileOnDisk()!.Session.RateUsVictoryShownCount);
    }

    /// <summary>
    /// Stops with the victory or after five years at most, then waits a second for the ending to
    /// appear. It returns the game it was given, so the caller still disposes it.
    /// </summary>
    private static TestGame Win(TestGame game) => game.ConvertEveryone().PlayUntil(() => game.IsWon, mostYears: 5).Wait(1);
}
