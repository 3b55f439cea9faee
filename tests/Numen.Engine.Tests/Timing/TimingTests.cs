/*
 * Checks routines, timers, background tasks, tweens and seeded chance by stepping a headless host
 * through time. The test framework builds a new instance for each test, so the host, the owner
 * component and the list of names start fresh. Routines and callbacks append to that list when
 * they get their turn, and the assertions compare its content and order after the host has run.
 */
using Numen.Engine.Animation;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;

namespace Numen.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Owner _owner = new();
    private readonly List<string> _done = [];
    private readonly HeadlessHost _host;

    public TimingTests() => _host = HeadlessHost.Show(_owner);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_real_time_runs_while_game_time_is_stopped()
    {
        Time.Scale = 0;
        _owner.StartRoutine(Note("game", Wait.Seconds(1)));
        _owner.StartRoutine(Note("fixed", Wait.FixedStep));
        _owner.StartRoutine(Note("real", Wait.RealSeconds(1)));
        _owner.StartRoutine(Note("end of frame", Wait.EndOfFrame));
        _host.Run(1);
        Assert.Equal(["end of frame", "real"], _done);

        Time.Scale = 2;
        // Half a real second at scale 2 makes one second of game time, just enough for the
        // one-second game wait.
        _host.Run(0.5f);
        Assert.Equal(["end of frame", "real", "fixed", "game"], _done);
    }

    [Fact]
    public void A_routine_ends_when_its_node_is_hidden_and_a_timer_only_when_it_is_destroyed()
    {
        _owner.StartRoutine(Note("routine", Wait.Seconds(1)));
        Timers.Every(1, () => _done.Add("timer"), _owner);
        _owner.Node.SetActive(false);
        _owner.Node.SetActive(true);
        // The timer fires at 1 and 2 seconds and its owner is destroyed before the third. The
        // routine ended when the node was hidden, and showing the node again does not resume it.
        _host.Run(2.5f);
        _owner.Node.Destroy();
        _host.Run(2);

        Assert.Equal(["timer", "timer"], _done);
    }

    [Fact]
    public void Background_work_comes_back_on_the_main_thread_but_never_into_a_later_run()
    {
        async Task Work(string name)
        {
            bool workedOnMainThread = await Background.Run(() => MainThread.IsCurrent);
            await Wait.Frame;
            _done.Add($"{name}: {workedOnMainThread} {MainThread.IsCurrent}");
        }

        _host.Do(() => Work("first").Forget()).Frames(3);
        // The host is stopped while the second task is under way. Five frames in the next scene
        // give its continuation time to show up, yet only the first entry may be in the list.
        _host.Do(() => Work("second").Forget()).Stop().StartScene(() => []).Frames(5);

        Assert.Equal(["first: False True"], _done);
    }

    [Fact]
    public void A_sequence_plays_its_steps_from_where_the_last_one_ended()
    {
        float value = 0;
        Tween Slide(float end) => Tween.To(_owner, () => value, next => value = next, end, 1).WithEase(Ease.Linear);
        var sequence = Tween.Sequence(_owner)
            .Append(Slide(10)).AppendInterval(1).Append(Slide(20)).OnComplete(() => _done.Add("done"));

        // At 1.5 seconds the first slide has ended at 10 and the interval is half over. One second
        // later the second slide is halfway from 10 to 20, hence 15.
        _host.Run(1.5f);
        Assert.Equal(10, value);
        _host.Run(1);
        Assert.Equal(15, value, tolerance: 0.01f);

        // Completing jumps to the end value and calls the callback once; the further second shows
        // that nothing runs on after it.
        sequence.Kill(complete: true);
        _host.Run(1);
        Assert.Equal(20, value);
        Assert.Equal(["done"], _done);
    }

    [Fact]
    public void The_same_seed_gives_the_same_rules_however_much_is_decorated()
    {
        Chance.Seed(7);
        // The spread draws the numbers at once, before the generator is seeded again on the next
        // line.
        int[] plain = [.. Enumerable.Range(0, 8).Select(_ => Chance.Rules.Range(0, 1000))];
        Chance.Seed(7);

        Chance.Decor.NextDouble();
        Assert.Equal(plain, Enumerable.Range(0, 8).Select(_ => Chance.Rules.Range(0, 1000)));
    }

    private IEnumerable<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        _done.Add(name);
    }

    private sealed class Owner : Component;
}
