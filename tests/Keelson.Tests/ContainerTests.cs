/*
 * Checks how KLContainer registers, resolves, starts and injects services. The container is
 * static, so the tests share it, and the headless host's restart is seen to empty it. Clock and
 * Scribe are the sample services: Clock records that it was started, while Scribe takes
 * constructor arguments and fails on Init. Root and View bring the same container into a scene,
 * where registering, injecting and starting follow the scene's own order.
 */
using Keelson.Core.Runtime;
using Numen.Engine.Scenes;

namespace Keelson.Tests;

public sealed class ContainerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new ContainerTests for each test, so each one shows its own host and
    /// disposes it at the end.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Show();

    private interface IClock : IKLService;

    private interface IScribe : IKLService;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Resolving_tests_the_key_and_not_the_instance()
    {
        var clock = KLContainer.Register<IClock, Clock>();

        // The key is IClock. It fits IKLService, so the first lookup succeeds; it does not fit
        // Clock, so the second gives null, although the instance is a Clock. GetDependencies goes
        // by the instance and finds it.
        Assert.Same(clock, KLContainer.Resolve<IKLService>());
        Assert.Null(KLContainer.Resolve<Clock>());
        Assert.Same(clock, Assert.Single(KLContainer.GetDependencies<Clock>()));

        _host.Restart();
        Assert.Empty(KLContainer.Bindings);
    }

    [Fact]
    public async Task A_key_registered_twice_resolves_to_the_second_but_starts_both()
    {
        Clock first = new(), second = new();
        KLContainer.Register<IClock>(first);
        KLContainer.Register(typeof(IClock), second);
        await KLContainer.InitServices(default);

        // There is one result per binding, but both bindings have the key IClock, which now leads
        // to the second clock. The first is therefore absent here, though it was started.
        Assert.Equal([second, second], KLContainer.ResolveMany<IKLService>());
        Assert.True(first.Started && second.Started);
    }

    [Fact]
    public void What_does_not_fit_its_key_is_refused()
    {
        // A wrong type is answered with null, whereas a null instance throws. Neither leaves a
        // binding behind.
        Assert.Null(KLContainer.Register<IClock>("not a clock"));
        Assert.Throws<ArgumentNullException>("instance", () => KLContainer.Register<IClock, Clock>(null));
        Assert.Empty(KLContainer.Bindings);
    }

    [Fact]
    public void Constructor_arguments_stop_at_the_first_miss()
    {
        var log = new RecordingLogger();
        KLDebug.SetDebug(true);
        KLContainer.Register<IClock, Clock>();

        // Scribe asks for a string before its clock. The string is missing, so filling stops there
        // and Clock stays null even though IClock is registered.
        Assert.Null(((Scribe)KLContainer.Register<IScribe, Scribe>()).Clock);
        Assert.Contains("Service of type System.String is not registered. Returning NULL.", log.Lines);

        // With a string registered the first argument is found, and filling goes on to the clock.
        KLContainer.Register<string>("ink");
        Assert.NotNull(((Scribe)KLContainer.Register<IScribe, Scribe>()).Clock);
    }

    [Fact]
    public async Task A_failing_service_leaves_the_later_ones_unstarted()
    {
        var clock = new Clock();
        // The order matters: services start in the order of registration, so the failing Scribe
        // must come before the clock.
        KLContainer.Register<IScribe, Scribe>();
        KLContainer.Register<IClock>(clock);

        await Assert.ThrowsAsync<IOException>(() => KLContainer.InitServices(default));
        Assert.False(clock.Started);
    }

    [Fact]
    public void A_root_starts_its_services_and_a_view_gets_them_before_its_init()
    {
        Root root = new();
        View view = new();
        _host.Do(() => Stage.Spawn(new Node("Scene", root, view)));

        // Both values were noted inside View.Init, so they prove that injection came earlier, not
        // merely that it happened.
        Assert.Equal((true, true), view.FilledAtInit);
        // The field began with a Scribe, so null shows that a missing service overwrites what was
        // there.
        Assert.Null(view.Unregistered);
        // Spawning alone does not complete the start; it takes the frame below.
        Assert.False(root.WaitForInitialization().IsCompleted);

        _host.Frame();
        Assert.True(root.WaitForInitialization().IsCompleted && root.ClockRanFirst);
    }

    private sealed class Clock : IClock
    {
        public bool Started { get; private set; }

        /// <summary>
        /// The assignment is also the value of the task, so Started is set before the completed
        /// task is returned.
        /// </summary>
        public Task Init(CancellationToken cancellationToken) => Task.FromResult(Started = true);

        public void Dispose() => Started = false;
    }

    private sealed record Scribe(string? Ink, IClock? Clock) : IScribe
    {
        public Task Init(CancellationToken cancellationToken) => Task.FromException(new IOException());

        public void Dispose()
        {
        }
    }

    private sealed class Root : KLContextRoot
    {
        private Clock? _clock;

        public bool ClockRanFirst { get; private set; }

        /// <summary>
        /// PreInit has to run before Bind, which registers the clock made here.
        /// </summary>
        protected override void PreInit() => _clock = new Clock();

        protected override void Bind() => KLContainer.Register<IClock>(_clock);

        /// <summary>
        /// Reads the clock at the moment the root's own Init runs, so it is true only if the
        /// services were started first.
        /// </summary>
        protected override Task Init(CancellationToken cancellationToken) => Task.FromResult(ClockRanFirst = _clock!.Started);
    }

    private sealed class View : KLView
    {
        [KLInject] public IScribe? Unregistered = new Scribe(null, null);
        /// <summary>
        /// Asks by the base interface, which the binding under IClock satisfies.
        /// </summary>
        [KLInject] private readonly IKLService? _byBase = null;

        public (bool Field, bool Property) FilledAtInit { get; private set; }

        [KLInject]
        private IClock? Clock { get; set; }

        protected override void Init() => FilledAtInit = (_byBase != null, Clock != null);
    }
}
