/*
 * Plays the tutorial in real games and checks which step it shows, what it holds and what it
 * leaves behind. FollowLesson does what the current step asks, and Lesson gives that step, or null
 * when no lesson is running. The first tests start the tutorial with a new game; the later ones
 * begin with it switched off and use SwitchOn in the middle of a game, where it has to choose a
 * step from the land, the points and the abilities learned so far.
 */
using Numen.Engine.UI;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Tuning;
using static Numen.Game.Interface.Tutorial.TutorialStep;

namespace Numen.Game.Tests.Interface.Tutorial;

public sealed class TutorialTests
{
    private static UIController Windows => UIController.Instance;

    /// <summary>
    /// Read from the shipped settings, so a change of tuning does not break the test. Single throws
    /// unless exactly one entry is for bonus points.
    /// </summary>
    private static int BonusReward => BubbleConfig.Shipped.BubbleSettings
        .Single(settings => settings.BubbleType == BubbleType.BonusPoint).BubbleEnlightPoint.ValueInt;

    [Theory]
    [InlineData(DifficultyType.Easy, 1920, 1080)]
    [InlineData(DifficultyType.VeryHard, 1024, 640)]
    public void It_is_played_through_by_clicking_only_what_each_step_points_at(DifficultyType difficulty, int width, int height)
    {
        using var game = TestGame.Start(prepare: host => host.Display.Size = new(width, height))
            .AllowTutorial().NewGame(difficulty: difficulty);
        var book = Windows.Main.ReligionPanel;
        // The book's place in the tree and on screen, compared again after the last step to prove
        // that the lessons put it back.
        var home = (book.Node.Parent, book.Node.SiblingIndex, book.Rect.AnchoredPosition);
        Assert.Equal(0, game.Points);

        // Counts through the enum's values, so their declared order has to be the order of play; a
        // step inserted elsewhere fails here.
        for (var step = GameInfo; step <= GrowthBelieversInfo; step++)
        {
            // Back is pressed at every step and must neither skip the lesson nor close it.
            Assert.Equal(step, game.PressBack().Lesson);
            Assert.True(TimeController.Instance.Blocked);
            Assert.Empty(game.Host.Audit());
            game.FollowLesson();

            // The lesson's bubble pays what any bonus does, and the level's start on top of it.
            if (step == GetPoints)
                Assert.Equal(BonusReward + Player.Instance.CurrentDifficulty.StartPointCount, game.Points);
        }

        Assert.Null(game.Lesson);
        Assert.False(TimeController.Instance.Blocked);
        Assert.Equal(2, AbilityController.Instance.TakedAbilities.Count());
        Assert.Equal(home, (book.Node.Parent, book.Node.SiblingIndex, book.Rect.AnchoredPosition));
        Assert.DoesNotContain(Windows.Node.SelfAndDescendants(), node => node.Name == "EmptyTempObject");
        Assert.True(game.ProfileOnDisk()!.Tutorial is { TutorialMainActive: false, TutorialAbilityTipActive: true });
        Assert.True(SaveController.SessionData.SessionTutorial);
    }

    [Fact]
    public void It_is_off_unless_allowed_and_never_runs_in_a_continued_game()
    {
        using var game = TestGame.Start().NewGame();
        Assert.Null(game.Lesson);
        Assert.False(game.Click("Cog").Wait(0.3f).Shows("Tutorial"));

        // The tutorial is allowed only after the run was begun and saved, so it is the continued
        // game itself that must keep it from starting.
        game.Click("SettingsResume").FoundIn("Arabia").QuitAndStartAgain().AllowTutorial().Continue();
        Assert.Null(game.Lesson);
    }

    [Fact]
    public void The_arrow_follows_the_chosen_land_and_the_sea_leads_back_a_step()
    {
        // Following two steps leaves Arabia chosen but not confirmed; selecting nothing, as a
        // click on the sea does, must return to the choice.
        using var game = TestGame.Start().AllowTutorial().NewGame().FollowLesson().FollowLesson("Arabia");
        Assert.Equal(ChooseTerritory, game.Select(null).Lesson);

        // The step confirms whichever land was chosen last, so the first believer must appear in
        // Iberia and not in Arabia.
        game.Select("Arabia").Select("Iberia").Wait(1).FollowLesson();
        Assert.Equal(FirstBelievers, game.Lesson);
        Assert.True(game.Country("Iberia").HasBeliever);
    }

    [Fact]
    public void Switched_on_in_a_game_it_takes_up_the_step_that_fits()
    {
        using var game = TestGame.Start().AllowTutorial(switchedOn: false).NewGame();
        Assert.Equal(GameInfo, SwitchOn(game).Lesson);
        Assert.Equal(ConfirmTerritory, SwitchOn(game.Do(Windows.TutorialWindow.CloseTutorial).Select("Arabia")).Lesson);

        // A bubble of points over the first land is not the start bubble.
        game.Do(Windows.TutorialWindow.CloseTutorial).FoundIn("Arabia").PlayYears(10)
            .Do(() => BubbleController.Instance.SpawnBubble(BubbleType.BonusPoint, game.Country("Arabia")));
        // The same land gives three answers: with 5 points the book is next, with none the points
        // have to be collected first, and once an ability is learned nothing is left to teach.
        game.Points = 5;
        Assert.Equal(OpenBook, SwitchOn(game).Lesson);

        game.Do(Windows.TutorialWindow.CloseTutorial).Points = 0;
        Assert.Equal(GetPoints, SwitchOn(game).Lesson);

        game.Do(Windows.TutorialWindow.CloseTutorial).Points = 50;
        Assert.Null(SwitchOn(game.Learn(1).CloseBook()).Lesson);
        Assert.False(TimeController.Instance.Blocked);
        // The switch is still on, so a new game begins with the first step again.
        Assert.Equal(GameInfo, game.NewGame().Lesson);
    }

    [Fact]
    public void A_lesson_that_cannot_be_afforded_ends_it_rather_than_holding_the_game()
    {
        using var game = TestGame.Start().AllowTutorial(switchedOn: false).NewGame().FoundIn("Arabia").PlayYears(10);
        // One point is too little for the ability the lesson leads to, so the step followed next
        // must end it and release the clock.
        game.Points = 1;

        Assert.Null(SwitchOn(game).FollowLesson().Lesson);
        game.PressBack();
        Assert.False(TimeController.Instance.Blocked);
    }

    /// <summary>
    /// The switch is clicked, not set, so the tutorial has to be off beforehand; that is why
    /// callers close a running lesson first.
    /// </summary>
    private static TestGame SwitchOn(TestGame game) =>
        game.BackToMap().Wait(0.3f).Click("Cog").Wait(0.3f).Click("SettingsTutorialSwitch").Click("SettingsResume").Wait(0.3f);
}
