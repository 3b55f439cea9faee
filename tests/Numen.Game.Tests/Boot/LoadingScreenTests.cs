/*
 * Checks the loading screen in two ways. Two tests launch the game and read the text and progress
 * it shows, with the sign-in held back by a fake or the build record replaced. The third drives
 * the screen's progress directly, without a launch.
 */
using Numen.Engine;
using Numen.Engine.Timing;
using Numen.Game.Core.Boot;
using Numen.Platform;
using Numen.Testing.Fakes;

namespace Numen.Game.Tests.Boot;

public class LoadingScreenTests
{
    private static LoadingScreen Loading => LoadingScreen.Instance;

    [Fact]
    public void It_shows_the_last_finished_step_while_one_waits_and_leaves_when_the_menu_is_up()
    {
        using var host = new HeadlessHost().Start(NumenGame.Launch);
        var games = new FakeGamesService();
        PlatformServices.Games = games;
        // Puts the first step in twice and moves the second to third place. The later slot is
        // filled first, or the first step would land in both. The clones are needed because a JSON
        // node can have only one parent.
        host.Content.Edit(StartupSettings.Path, json =>
        {
            var steps = json["configs"]![0]!["data"]!["steps"]!.AsArray();
            steps[2] = steps[1]!.DeepClone();
            steps[1] = steps[0]!.DeepClone();
        });

        host.Run(1);
        // One eighth is finished, and 0.125 is shown as 12%.
        Assert.Equal((true, "12%", 0.125f), (Loading.IsShown, Loading.Text, Loading.Progress));

        host.Do(() => games.AnswerSilently(Platform.Games.SignInStatus.Success)).Run(1);
        Assert.False(Loading.IsShown || Loading.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("""{ "Build_Machine_Number": "57", "Build_Machine_Branch": "main" }""", "#57_main_NONE_")]
    public void It_names_the_build_if_a_build_machine_has_and_else_only_the_version(string? record, string build)
    {
        using var host = new HeadlessHost();
        if (record != null)
            host.Content.Replace(BuildVersionData.Path, record);

        Assert.Contains(build + App.Version, host.Start(NumenGame.Launch).Frames(4).VisibleTexts());
    }

    [Fact]
    public void The_bar_moves_in_real_time_and_a_new_goal_starts_from_where_it_is()
    {
        using var host = HeadlessHost.Show();
        Time.Scale = 0;
        // The goal of 1.7 is capped at 1, so half the time gives 0.5 and not 0.85. Game time
        // stands still throughout.
        Loading.SetProgressTween(1.7f, 1);
        host.Run(0.5f);
        Assert.Equal(0.5, Loading.Progress, 3);

        Loading.SetProgressTween(0, 1);
        host.Run(0.5f);
        Assert.Equal(0.25, Loading.Progress, 3);

        // Setting a value directly ends the running tween, which would otherwise carry on down to
        // 0.
        Loading.SetProgress(0.9f);
        host.Run(1);
        Assert.Equal(0.9f, Loading.Progress);
    }
}
