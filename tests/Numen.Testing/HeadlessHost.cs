using Numen.Engine;
using Numen.Engine.Assets;
using Numen.Engine.Hosting;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Testing;

/// <summary>
/// Runs the application without a window, on a clock that moves only when told to.
/// Any fault in the log is thrown from the call that ran into it.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const float FrameTime = 1 / 60f;

    private static HeadlessHost? _running;

    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _faults = [];
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("numen-");
    private Action _launch = () => { };
    private int _seed;

    public HeadlessHost() => DataFolder = _scratch.FullName;

    public HeadlessDisplay Display { get; } = new();

    public EditableContent Content { get; } = new();

    /// <summary>A fresh folder that is deleted with the host, unless another is set.</summary>
    public string DataFolder { get; set; }

    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public string LanguageTag { get; set; } = "en-GB";

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public bool ShowsScreenKeyboard { get; set; }

    public bool IsTakingText { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Lets faults stand in the log, for a test that provokes one.</summary>
    public bool ToleratesFaults { get; set; }

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    IDisplay IHost.Display => Display;

    IContentSource IHost.Content => Content;

    /// <summary>Starts an application whose only scene holds these nodes, and runs it until they have started.</summary>
    public static HeadlessHost Show(params Node[] roots) => new HeadlessHost().StartScene(() => roots);

    /// <inheritdoc cref="Show"/>
    public HeadlessHost StartScene(Func<IEnumerable<Node>> build, int seed = 1)
    {
        Start(
            () =>
            {
                Stage.Define("Test", build);
                Stage.LoadAsync("Test");
            },
            seed);
        return RunUntil(() => !Stage.IsLoading);
    }

    public HeadlessHost Start(Action launch, int seed = 1)
    {
        // A test that failed before it could dispose its host must not take the following ones with it.
        App.Shutdown(runQuitHooks: false);

        (_running, _launch, _seed, QuitRequested) = (this, launch, seed, false);
        App.Start(this, seed, launch);
        return ThrowFaults();
    }

    /// <param name="crash">Ends the run without the quit hook, as a killed process would.</param>
    public HeadlessHost Stop(bool crash = false)
    {
        if (_running == this)
        {
            _running = null;
            App.Shutdown(runQuitHooks: !crash);
        }

        return ThrowFaults();
    }

    /// <summary>Quits, and starts again a minute later with the same data folder.</summary>
    public HeadlessHost Restart(bool crash = false)
    {
        Stop(crash);
        Now += TimeSpan.FromMinutes(1);
        return Start(_launch, _seed + 1);
    }

    public HeadlessHost Frame(float seconds = FrameTime)
    {
        Background.WaitUntilIdle();
        Now += TimeSpan.FromSeconds(seconds);
        App.Update(seconds);
        PaceDrawing();
        return ThrowFaults();
    }

    public HeadlessHost Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
        return this;
    }

    /// <summary>Lets real time pass, in frames no longer than <paramref name="step"/>.</summary>
    public HeadlessHost Run(float seconds, float step = FrameTime)
    {
        int frames = (int)Math.Ceiling((seconds / step) - 1e-3);
        for (int i = 0; i < frames; i++)
            Frame(seconds / frames);
        return this;
    }

    public HeadlessHost RunUntil(
        Func<bool> condition,
        float limit = 30,
        float step = FrameTime,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += step)
        {
            if (waited > limit)
                throw new TimeoutException($"Still not so after {limit} s: {what}");
            Frame(step);
        }

        return this;
    }

    /// <summary>Calls into the application as a frame would, so that what it awaits resumes in later frames.</summary>
    public HeadlessHost Do(Action action)
    {
        using (MainThread.Enter())
            action();

        // What the call left to the disk is on it before the test looks.
        Background.WaitUntilIdle();
        return ThrowFaults();
    }

    public SKBitmap Screenshot()
    {
        var bitmap = new SKBitmap(Display.Size.Width, Display.Size.Height);
        using (var canvas = new SKCanvas(bitmap))
            App.Draw(canvas);
        ThrowFaults();
        return bitmap;
    }

    public void SaveScreenshot(string file)
    {
        using var bitmap = Screenshot();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            if (Directory.Exists(_scratch.FullName))
                _scratch.Delete(recursive: true);
        }
    }

    void IHost.WriteLog(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Fault && !ToleratesFaults)
                _faults.Add(entry);
        }
    }

    void IHost.OpenBrowser(Uri address) => OpenedPages.Add(address);

    void IHost.BeginTextInput(SKRectI area) => IsTakingText = true;

    void IHost.EndTextInput() => IsTakingText = false;

    void IHost.RequestQuit() => QuitRequested = true;

    private HeadlessHost ThrowFaults()
    {
        lock (_log)
        {
            if (_faults.Count == 0)
                return this;

            string report = string.Join("\n", _faults.Select(fault => fault.ToString()).Distinct().Take(8));
            _faults.Clear();
            throw new InvalidOperationException($"The application logged faults:\n{report}");
        }
    }
}
