using Numen.Engine.Timing;
using Numen.Game.Core.Boot;
using Numen.Platform;
using Numen.Testing.Fakes;

namespace Numen.Game.Tests.Boot;

public class LoadingScreenTests
{
    private static LoadingScreen Loading => LoadingScreen.Instance;

    [Fact]
    public void ItShowsTheLastFinishedStepWhileOneWaitsAndLeavesWhenTheMenuIsUp()
    {
        using var host = new HeadlessHost().Start(NumenGame.Launch);
        var games = new FakeGamesService();
        PlatformServices.Games = games;
        host.Content.Edit(StartupSettings.Path, json =>
        {
            var steps = json["configs"]![0]!["data"]!["steps"]!.AsArray();
            steps[2] = steps[1]!.DeepClone();
            steps[1] = steps[0]!.DeepClone();
        });

        host.Run(1);
        Assert.Equal((true, "12%", 0.125f), (Loading.IsShown, Loading.Text, Loading.Progress));

        host.Do(() => games.AnswerSilently(Platform.Games.SignInStatus.Success)).Run(1);
        Assert.False(Loading.IsShown || Loading.Node.ActiveSelf);
    }

    [Fact]
    public void TheBarMovesInRealTimeAndANewGoalStartsFromWhereItIs()
    {
        using var host = HeadlessHost.Show();
        Time.Scale = 0;
        Loading.SetProgressTween(1.7f, 1);
        host.Run(0.5f);
        Assert.Equal(0.5, Loading.Progress, 3);

        Loading.SetProgressTween(0, 1);
        host.Run(0.5f);
        Assert.Equal(0.25, Loading.Progress, 3);

        Loading.SetProgress(0.9f);
        host.Run(1);
        Assert.Equal(0.9f, Loading.Progress);
    }
}
