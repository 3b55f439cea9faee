/*
 * Checks the event bus and the scene singletons that listen to it. Listeners and callbacks add
 * words to one list, and each test compares that list with the exact order expected. The bus is
 * reached through its static instance, so a test first puts up a host and only then registers
 * listeners. First and Second are small singletons whose Init runs an action given by the test.
 */
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Game.Core;
using Numen.Game.Core.Bus;

namespace Numen.Game.Tests.Core;

public class BusTests
{
    private static readonly GameEvent Start = new(GameEventType.Start);

    private readonly List<string> _heard = [];

    [Fact]
    public void Delivery_is_in_order_nests_and_ignores_changes_made_on_the_way()
    {
        using var host = HeadlessHost.Show();
        var bus = EventManager.Instance;
        void Last(GameEvent _) => _heard.Add("last");
        bus.AddEventListener<EnlightenmentEvent>(_ => _heard.Add("nested"));
        // Never heard in the result: an event goes to the listeners of its own type and not to
        // those of its base class.
        bus.AddEventListener<BaseEvent>(_ => _heard.Add("base class"));
        // Both changes take effect from the next delivery. The first Start still reaches Last and
        // no newcomer. The second finds Last gone and hears one newcomer, as the one added during
        // it has to wait.
        bus.AddEventListener<GameEvent>(_ =>
        {
            bus.RemoveEventListener<GameEvent>(Last);
            bus.AddEventListener<GameEvent>(_ => _heard.Add("newcomer"));
            new EnlightenmentEvent(EnlightenmentEventType.Add, 1).Dispatch();
        });
        bus.AddEventListener<GameEvent>(Last);

        Start.Dispatch();
        Start.Dispatch();

        Assert.Equal(["nested", "last", "nested", "newcomer"], _heard);
    }

    [Fact]
    public void What_a_listener_leaves_for_after_a_delivery_waits_for_everyone_and_a_failed_delivery_drops_it()
    {
        using var host = HeadlessHost.Show();
        var bus = EventManager.Instance;
        // The work left here belongs to the inner delivery, so "after 1" comes before "last",
        // while "after all" waits for the outer one to end.
        bus.AddEventListener<EnlightenmentEvent>(points =>
        {
            bus.WhenDelivered(() => _heard.Add($"after {points.Target}"));
            if (points.Target < 0)
                throw new InvalidOperationException("A listener failed.");
        });
        bus.AddEventListener<GameEvent>(_ =>
        {
            bus.WhenDelivered(() => _heard.Add("after all"));
            new EnlightenmentEvent(EnlightenmentEventType.Add, 1).Dispatch();
        });
        bus.AddEventListener<GameEvent>(_ => _heard.Add("last"));
        bus.AddEventListener<EnlightenmentEvent>(points => _heard.Add($"nested {points.Target}"));

        Start.Dispatch();
        // No delivery is going on, so the action runs immediately.
        bus.WhenDelivered(() => _heard.Add("at once"));
        // The failure stops the delivery before the second listener and drops its waiting action,
        // so nothing with -1 is heard. The event after it shows that the bus still works.
        Assert.Throws<InvalidOperationException>(new EnlightenmentEvent(EnlightenmentEventType.Add, -1).Dispatch);
        new EnlightenmentEvent(EnlightenmentEventType.Add, 2).Dispatch();

        Assert.Equal(["nested 1", "after 1", "last", "after all", "at once", "nested 2", "after 2"], _heard);
    }

    [Fact]
    public void A_delayed_event_waits_for_game_time_and_outlives_its_scene_but_the_listeners_of_that_scene_do_not()
    {
        using var host = new HeadlessHost().StartScene(() => [new First()]);
        First.Instance.Listen<GameEvent>(_ => _heard.Add("old scene"));
        EventManager.Instance.DispatchEventWithDelay(Start, 1);

        // With game time stopped, the two seconds replace the scene but do not use up the event's
        // delay of one second.
        Time.Scale = 0;
        Stage.LoadAsync("Test");
        host.Run(2);
        First.Instance.Listen<GameEvent>(_ => _heard.Add("new scene"));
        Time.Scale = 1;
        host.Run(1);

        Assert.Equal(["new scene"], _heard);
    }

    [Fact]
    public void Controllers_initialise_once_in_the_order_of_first_use_and_are_not_recreated_in_a_teardown()
    {
        var second = new Second(() => _heard.Add("second"));
        // First's Init asks for Second, which must therefore be initialised on demand, although
        // First stands earlier in the scene.
        var first = new First(() => _heard.Add($"first sees {Second.Instance.Node.Name}"));
        // Inactive, so it is not initialised with the others. Once activated below it finds Second
        // already there, and its node is removed without its Init being run.
        using var host = HeadlessHost.Show(
            new Node("Duplicate").With(new Second(() => _heard.Add("duplicate"))).Inactive(), first, second);

        Assert.Equal(["second", "first sees Second"], _heard);
        Stage.Roots[0].SetActive(true);
        host.Frame();
        Assert.DoesNotContain(Stage.Roots, root => root.Name == "Duplicate");

        // During the teardown First.Instance must be null, since creating a new one would leave it
        // behind in a dying scene. Once the new scene is up, asking again does create one.
        second.WhenDestroyed(() => _heard.Add($"first is gone: {First.Instance is null}"));
        Stage.Define("Empty", () => []);
        Stage.LoadAsync("Empty");
        host.Frames(2);
        Assert.Equal(["second", "first sees Second", "first is gone: True"], _heard);
        Assert.NotSame(first, Assert.IsType<First>(First.Instance));
    }

    private sealed class First(Action? init) : SceneSingleton<First>
    {
        /// <summary>
        /// Lets the singleton be created on demand, when no test supplies an action. Init then does
        /// nothing.
        /// </summary>
        public First() : this(null)
        {
        }

        protected override void Init() => init?.Invoke();
    }

    private sealed class Second(Action? init) : SceneSingleton<Second>
    {
        public Second() : this(null)
        {
        }

        protected override void Init() => init?.Invoke();
    }
}
