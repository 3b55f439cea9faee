using System.Diagnostics;
using System.Globalization;
using Numen.Desktop;
using Numen.Engine;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu;
using Numen.Game.World.Clock;
using Numen.Testing;
using SkiaSharp;

namespace Numen.Tools.Bench;

/// <summary>Runs the frames of the real window one by one and times them. To the game they come at sixty a second.</summary>
internal sealed class WindowDriver(DesktopHost host)
{
    /// <summary>The line by which the game asks the bench to measure it from outside, and then to minimise its window.</summary>
    public const string Request = "Measure me", Minimised = ", minimised";

    private const int MostFramesToWait = 2000;

    // A new scene is uncovered, and so first drawn, within this many frames.
    private const int FramesToFirstPicture = 3;

    public static double Do(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        using (MainThread.Enter())
            action();
        return MsSince(start);
    }

    public FrameSample Frame(float seconds = HeadlessHost.FrameTime)
    {
        var (year, run) = (TimeController.Existing?.CurrentTick, SaveController.GameData);
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        host.Update(seconds);
        return new FrameSample(
            MsSince(start),
            Draw(App.Draw),
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            Ticked: TimeController.Existing?.CurrentTick != year,
            Saved: SaveController.GameData != run);
    }

    /// <returns>The milliseconds until the picture was on the screen.</returns>
    public double Draw(Action<SKCanvas> paint)
    {
        long start = Stopwatch.GetTimestamp();
        host.Draw(paint);
        return MsSince(start);
    }

    /// <summary>
    /// Runs the frames as the desktop does, on its clock, while the bench measures this process from outside. The bench
    /// answers with what it measured, and meanwhile the game only reads its input.
    /// </summary>
    /// <param name="eachFrame">Comes before each frame.</param>
    public double CoresFromOutside(Action? eachFrame = null, bool minimised = false)
    {
        var answer = Task.Run(Console.ReadLine);
        Console.WriteLine(minimised ? Request + Minimised : Request);
        host.RunFrames(() =>
        {
            eachFrame?.Invoke();
            return !answer.IsCompleted;
        });

        // Whatever comes next is measured in a window that is seen.
        host.RunFrames(() => !((GameWindow)host.Display).IsSeen);
        return double.Parse(answer.Result ?? throw new EndOfStreamException("The bench went away."), CultureInfo.InvariantCulture);
    }

    /// <summary>Lets time pass at its real pace, as it does while a player looks at the screen.</summary>
    public void Wait(float seconds)
    {
        var clock = Stopwatch.StartNew();
        RunUntil(() => clock.Elapsed.TotalSeconds >= seconds);
    }

    /// <returns>The milliseconds that the frames took, without the pauses between them.</returns>
    public double RunUntil(Func<bool> condition)
    {
        double total = 0;
        for (int frames = 0; !condition(); frames++)
        {
            if (frames == MostFramesToWait)
                throw new TimeoutException("The game does not go on.");

            double ms = Frame().Ms;
            total += ms;
            Thread.Sleep((int)Math.Max(0, (HeadlessHost.FrameTime * 1000) - ms));
        }

        return total;
    }

    /// <returns>The seconds from the end of the fade to the new scene's first picture.</returns>
    public double ChangeScene(Action request)
    {
        double ms = Do(request);
        RunUntil(() => Stage.IsLoading);
        ms += RunUntil(() => !Stage.IsLoading);
        for (int i = 0; i < FramesToFirstPicture; i++)
            ms += Frame().Ms;

        RunUntil(() => !FadeLoader.Instance.IsLoading);
        return ms / 1000;
    }

    private static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
