/*
 * Checks the life of nodes and components: the order of their hooks, loading and leaving scenes,
 * faults in hooks, and moving nodes between parents. Most tests place Witness components, which
 * write each hook into a shared list of calls, run some frames in a headless host and compare the
 * whole list. A missing, repeated or misplaced hook thus fails the test. Other tests hook their
 * own code into a Witness to look around or to throw.
 */
using System.Runtime.CompilerServices;
using Numen.Engine.Timing;
using Numen.Engine.Scenes;

namespace Numen.Engine.Tests.Scenes;

public class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_whole_before_any_hook_runs_and_all_are_created_before_any_starts()
    {
        var late = new Witness("late", _calls);
        Witness? found = null;
        // The search runs in the very first hook of the scene; finding the second witness, nested
        // under a parent, proves that the whole tree already stood.
        var early = new Witness("early", _calls) { Created = () => found = Stage.FindAll<Witness>()[1] };

        using var host = HeadlessHost.Show(early, new Node("Parent", late));

        Assert.Same(late, found);
        Assert.Equal(
            [
                "early create", "early enable", "late create", "late enable",
                "early start", "late start", "early frame", "late frame",
            ],
            _calls);
    }

    [Fact]
    public void An_inactive_branch_is_created_when_first_shown_and_starts_only_once()
    {
        var parent = new Node("Parent", new Witness("a", _calls)).Inactive();
        using var host = HeadlessHost.Show(parent).Frame();
        Assert.Empty(_calls);

        parent.SetActive(true);
        host.Frame();
        parent.SetActive(false);
        host.Frame();
        parent.SetActive(true);
        // Destroying waits for the end of the next frame: the list below still has an enable and a
        // frame before the last disable and destroy. There is no second start, since that hook
        // runs once in a component's life.
        parent.Destroy();
        host.Frames(2);

        Assert.Equal(
            ["a create", "a enable", "a start", "a frame", "a disable", "a enable", "a frame", "a disable", "a destroy"], _calls);
    }

    [Fact]
    public void A_load_replaces_everything_but_what_is_kept()
    {
        var kept = new Node("Kept");
        // Kept hangs below a node that goes with the old scene, so it has to survive the loss of
        // its parent. The witness is disabled and therefore gets create and destroy but no enable,
        // start or frame.
        using var host = HeadlessHost.Show(new Node("Holder", kept), new Witness("old", _calls) { Enabled = false });
        Stage.KeepAcrossLoads(kept);
        Stage.Define("Next", () => [new Witness("new", _calls) { Enabled = false }]);
        Stage.SceneUnloaded += name => _calls.Add($"{name} unloaded");

        var load = Stage.LoadAsync("Next");
        // Holding activation back stops the load at ReadyProgress, with the old scene still
        // current. Only after the release is the old scene destroyed, then reported as unloaded,
        // and the new one created.
        load.AllowActivation = false;
        host.Frames(3);
        Assert.Equal((SceneLoad.ReadyProgress, "Test"), (load.Progress, Stage.SceneName));
        load.AllowActivation = true;
        host.Frame();

        Assert.True(load.IsDone && kept.ActiveInHierarchy);
        Assert.Equal(["old create", "old destroy", "Test unloaded", "new create"], _calls);
    }

    [Fact]
    public void A_scene_left_while_time_stands_still_is_let_go()
    {
        using var host = HeadlessHost.Show(new Node("Empty"));
        Time.Scale = 0;
        var left = LoadStepper(host);
        // The second load replaces the scene of the first, whose stepper should then be held by
        // nothing. At a time scale of 0, a list of steppers that is tidied only while stepping
        // would still hold it.
        LoadStepper(host);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.IsAlive);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost { ToleratesFaults = true };
        // The failing witness gets a list of its own, so that only the calls of the healthy one
        // are recorded.
        host.StartScene(() => [new Witness("a", []) { Created = () => throw new FormatException() }, new Witness("b", _calls)]);

        Assert.Contains("b frame", _calls);
        Assert.Single(host.Log, entry => entry.Exception is FormatException);
    }

    [Fact]
    public void A_fault_that_repeats_every_frame_is_logged_once_however_it_is_reached()
    {
        // A value that failed to be made throws the same exception again at every use, its trace growing each time.
        var unmade = new Lazy<int>(() => throw new ArgumentNullException("asset"));
        int frame = 0;
        void Fail() => throw new InvalidOperationException("Broken.");
        // One call more on the stack gives the same fault a different trace. The frames alternate
        // between the two ways, and they must still count as one fault.
        void FailDeeper() => Fail();

        using var host = new HeadlessHost { ToleratesFaults = true };
        host.StartScene(() =>
        [
            new Witness("lazy", []) { Framed = () => _ = unmade.Value },
            new Witness("fresh", []) { Framed = () => (++frame % 2 == 0 ? (Action)Fail : FailDeeper)() },
        ]).Frames(60);

        Assert.Equal(
            [typeof(ArgumentNullException), typeof(InvalidOperationException)],
            host.Log.Where(entry => entry.Level == LogLevel.Fault).Select(entry => entry.Exception?.GetType()));
    }

    [Fact]
    public void Reparenting_keeps_a_node_where_it_is()
    {
        var child = new Node("Child").At(1, 0);
        var turned = new Node("Turned", child) { LocalAngle = 90, LocalScale = new Vector3(2) }.At(10, 0);
        var other = new Node("Other").At(0, 5);
        using var host = HeadlessHost.Show(turned, other);

        child.SetParent(other);

        // Scaled by 2 and turned by 90 degrees, the local (1, 0) becomes (0, 2), which from (10,
        // 0) gives (10, 2). The new parent has neither turn nor scale, so the child has to take
        // over both.
        Assert.True(Vector3.Distance(new Vector3(10, 2, 0), child.Position) < 1e-4f);
        Assert.Equal(90, child.LocalAngle, tolerance: 0.01f);
        Assert.Equal(2, child.LocalScale.X, tolerance: 1e-4f);
    }

    // Apart, so that no local of the test holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadStepper(HeadlessHost host)
    {
        var stepper = new Stepper();
        Stage.Define("Stepping", () => [new Node("Holder", stepper)]);
        Stage.LoadAsync("Stepping");
        host.Frames(2);
        // Makes sure that the stepper is alive in its scene at this point, so that a dead
        // reference later on comes from leaving the scene.
        Assert.False(stepper.IsDestroyed);
        return new WeakReference(stepper);
    }

    private sealed class Stepper : Component
    {
        protected override void OnFixedStep()
        {
        }
    }

    /// <summary>
    /// Each hook writes its entry first and calls the given action afterwards, so the call is on
    /// record even if the action throws.
    /// </summary>
    private sealed class Witness(string name, List<string> calls) : Component
    {
        public Action? Created { get; init; }

        public Action? Framed { get; init; }

        protected override void OnCreate()
        {
            calls.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame()
        {
            calls.Add($"{name} frame");
            Framed?.Invoke();
        }

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
