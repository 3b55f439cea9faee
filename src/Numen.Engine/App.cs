using System.Diagnostics;
using Numen.Engine.Animation;
using Numen.Engine.Graphics.Sprites;
using Numen.Engine.Hosting;
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine;

/// <summary>The running application: a host starts it, hands it time, lets it draw and shuts it down.</summary>
public static class App
{
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(5);
    private static readonly List<Action> Resets = [];
    private static IHost? _host;

    /// <summary>The system is short of memory.</summary>
    public static event Action? LowMemory;

    public static IHost Host => _host ?? throw new InvalidOperationException("The application is not running.");

    public static bool IsRunning => _host != null;

    public static bool HasFocus { get; private set; }

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The most frames a second that the game wants; zero leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>
    /// Registers, once per process, how a class forgets its static state. Call it from the static constructor:
    /// a process may start the application many times, and each start must be like the first.
    /// </summary>
    public static void OnEveryShutdown(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    /// <param name="launch">Defines the scenes and resources, and asks for the first scene.</param>
    public static void Start(IHost host, int seed, Action launch)
    {
        if (IsRunning)
            throw new InvalidOperationException("The application is already running.");

        _host = host;
        HasFocus = true;
        Chance.Seed(seed);
        MainThread.Begin();
        using (MainThread.Enter())
            launch();
    }

    /// <summary>Runs one frame. Nothing in it depends on whether the frame is drawn.</summary>
    public static void Update(float elapsedSeconds)
    {
        using var scope = MainThread.Enter();

        Time.Advance(elapsedSeconds);
        Repainting.BeginFrame();
        Stage.ContinueLoading();
        Lifecycle.StartNewcomers();
        Devices.ReadQueue();

        while (Time.TakeFixedStep())
        {
            Lifecycle.Run(Hook.FixedStep);
            Routine.ResumeAll(WaitKind.FixedStep);
        }

        Lifecycle.Run(Hook.Frame);
        Routine.ResumeAll(WaitKind.Frame);
        Background.ReportFinished();
        MainThread.RunPosted();
        Tween.AdvanceAll();
        Lifecycle.Run(Hook.LateFrame);
        Routine.ResumeAll(WaitKind.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Whether the screen shows something other than what was last drawn, so that this frame should be drawn.</summary>
    /// <remarks>A host that asks in every frame lets decoration move at a lower rate while the player leaves the game alone.</remarks>
    public static bool NeedsDrawing()
    {
        using var scope = MainThread.Enter();
        return Repainting.NeedsDrawing();
    }

    /// <summary>
    /// The host tells what the process had spent of the processors, all threads together and its card's driver included,
    /// as it began to draw a frame and once the frame was on the screen, so that decoration is paced to what the computer
    /// can afford.
    /// </summary>
    public static void NoteDrawing(TimeSpan start, TimeSpan end) => Repainting.NoteDrawing(start, end);

    /// <summary>Draws every layer, lowest first, onto a canvas of <see cref="Screen.Size"/> pixels.</summary>
    public static void Draw(SKCanvas canvas)
    {
        long standIns = Easel.StandIns;
        if (canvas.Context is GRContext card)
            UI.Canvas.RehearseNext(canvas, card);
        Easel.DrawFrame(canvas, ScreenLayer.DrawAll);
        Repainting.Drawn(onCard: canvas.Context is GRContext, lentStandIns: Easel.StandIns != standIns);
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        using var scope = MainThread.Enter();
        HasFocus = hasFocus;
        if (!hasFocus)
            Devices.ReleaseAll();
        Stage.Broadcast(Hook.Focus);
    }

    public static void SignalLowMemory()
    {
        using (MainThread.Enter())
            Log.Guard(LowMemory);
    }

    /// <summary>Asks the host to shut the application down after this frame.</summary>
    public static void Quit() => Host.RequestQuit();

    /// <summary>Destroys everything and releases all static state.</summary>
    /// <param name="runQuitHooks">False ends the application as a crash would, without its last save.</param>
    public static void Shutdown(bool runQuitHooks = true)
    {
        if (!IsRunning)
            return;

        using (MainThread.Enter())
        {
            if (runQuitHooks)
            {
                Stage.Broadcast(Hook.Quit);
                FinishQuitWork();
            }

            Stage.DestroyEverything();
        }

        Background.WaitUntilIdle();

        // By index: a reset may be the first to touch a class, which then registers its own.
        for (int i = 0; ResetAt(i) is { } reset; i++)
            Log.Guard(reset);

        LowMemory = null;
        TargetFrameRate = 0;
        _host = null;
    }

    // A quit hook may begin work on the disk that goes on in later frames, such as a last upload of the saves. No frame
    // will come, so the disk's jobs, and what awaits them and starts the next, run here to their end, or for as long as
    // a player would wait. Nothing else that is waiting runs: it may count on a window that is already closed.
    private static void FinishQuitWork()
    {
        var clock = Stopwatch.StartNew();
        do
            Background.WaitUntilIdle();
        while (Background.ReportAllFinished() && clock.Elapsed < LongestQuit);
    }

    // The lock is not held while a reset runs: it may wait for another thread, which may be about to register.
    private static Action? ResetAt(int index)
    {
        lock (Resets)
            return Resets.ElementAtOrDefault(index);
    }
}
