/*
 * Runs a small bootstrap in a headless host for a few frames and checks the order of what
 * happened. Pipeline builds a Boot from steps made by Step, and both the steps and Boot's
 * overrides write to the shared _story list, which the tests compare whole. Because the list also
 * holds the progress values, it shows when progress is raised relative to the end of a step.
 */
using Keelson.Bootstrap.Runtime;
using Numen.Engine;
using Numen.Engine.Timing;

namespace Keelson.Tests;

public class BootstrapTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _story = [];

    [Fact]
    public void Enabled_steps_run_in_order_and_skipped_ones_still_count_towards_the_progress()
    {
        using var host = HeadlessHost.Show(Pipeline(Step("A") with { Enabled = false }, Step("B"), new(), Step("D"))).Frames(3);

        // Progress is the step's place in the full list, raised after the step ends: B is at index
        // 1 of 4 and gives 25, D at index 3 gives 75. The disabled A and the empty third step add
        // no entry, but still hold their places.
        Assert.Equal(["PreInit", "B", "25", "D", "75", "Init"], _story);
        Assert.Collection(
            host.Log,
            line => Assert.Equal("[BOOT] - Config: Default", line.Message),
            line => Assert.Matches(@"^\[BOOT\] - \d{8} - B$", line.Message),
            line => Assert.EndsWith(" - D", line.Message));
    }

    [Fact]
    public void The_list_is_chosen_by_exact_identifier_and_then_by_the_running_system()
    {
        var own = new KLBootstrapConfigByPlatform(KLBootstrapConfig.RunningPlatform, new() { Name = "Own" });
        var foreign = new KLBootstrapConfigByPlatform(KLRuntimePlatform.Android, new() { Name = "Foreign" });
        // "GAME" differs from the "game" that Boot passes on only by case, which is enough for no
        // configuration to be found, and then not even PreInit runs.
        var config = new KLBootstrapConfig { BundleId = "GAME", Data = new() { Name = "Default" }, Configs = [foreign] };
        using var host = HeadlessHost.Show(new Boot(_story, config));

        Assert.Equal("[BOOT] - Bootstrap Config not found", Assert.Single(host.Log).Message);
        Assert.Empty(_story);
        Assert.Equal("Default", config.Data?.Name);
        Assert.Equal("Own", (config with { Configs = [foreign, own] }).Data?.Name);
    }

    [Fact]
    public void Destruction_lets_the_running_step_finish_and_starts_nothing_more()
    {
        // Declared before it is assigned because the step's callback has to capture the very Boot
        // that it destroys.
        Boot? boot = null;
        boot = Pipeline(Step("A", () => boot!.Node.Destroy()), Step("B"));
        using var host = HeadlessHost.Show(boot).Frames(3);

        // Dispose comes before A since Destroy is called at the beginning of the step, a frame
        // before its end is recorded. The 0 is A's progress, index 0 of 2; B and Init never
        // appear.
        Assert.Equal(["PreInit", "Dispose", "A", "0"], _story);
    }

    [Fact]
    public void A_failing_step_is_logged_and_ends_the_run()
    {
        using var host = new HeadlessHost { ToleratesFaults = true };
        host.StartScene(() => [Pipeline(Step("A", () => throw new IOException("torn")), Step("B"))]).Frames(3);

        // The exception is thrown before the step's end callback, so neither A nor any progress is
        // recorded.
        Assert.Equal(["PreInit"], _story);
        Assert.Equal((LogLevel.Fault, "torn"), (host.Log[^1].Level, host.Log[^1].Message));
    }

    private Boot Pipeline(params KLBootstrapStep[] steps) =>
        new(_story, new KLBootstrapConfig { BundleId = "game", Data = new() { Name = "Default", Steps = steps } });

    private KLBootstrapStep Step(string name, Action? begin = null) =>
        new() { Name = name, Data = new OneFrameStep(begin, () => _story.Add(name)) };

    private sealed class OneFrameStep(Action? begin, Action end) : KLBootstrapStepData
    {
        public override async Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
        {
            // Runs before the first await, and the token is not looked at, so a cancelled step
            // still reaches its end.
            begin?.Invoke();
            await Wait.Frame;
            end();
        }
    }

    private sealed class Boot(List<string> story, KLBootstrapConfig config) : KLBootstrap("game", [config])
    {
        protected override Task PreInit(CancellationToken cancellationToken, long elapsedMilliseconds)
        {
            Progress += (progress, _) => story.Add($"{progress * 100}");
            return Tell("PreInit");
        }

        protected override Task Init(CancellationToken cancellationToken, long elapsedMilliseconds) => Tell("Init");

        protected override void Dispose() => story.Add("Dispose");

        private Task Tell(string line)
        {
            story.Add(line);
            return Task.CompletedTask;
        }
    }
}
