using System.Runtime.InteropServices;
using Numen.Engine;
using Numen.Engine.Assets;
using Numen.Engine.Audio;
using Numen.Engine.Hosting;
using Numen.Engine.Scenes;
using Numen.Engine.Text;
using Numen.Engine.Timing;
using Numen.Game;
using Numen.Game.Core.Boot;
using Numen.Game.Core.Localization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>Runs the application in a real window, on the real clock.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    // Time goes on behind a minimised window, in few and long frames.
    private const int UnseenFrameRate = 10;

    // Painting pictures for a new scene, or for a new zoom, frees much of the heap again within seconds.
    private static readonly TimeSpan TrimmingInterval = TimeSpan.FromSeconds(5);

    private readonly LogFile _log;
    private readonly PosixSignalRegistration[] _signals;
    private readonly GameWindow _window;
    private readonly GlSurface _surface;
    private readonly InputReader _input;
    private readonly Timer _trimming = new(_ => NativeHeap.Trim(), null, TrimmingInterval, TrimmingInterval);
    private volatile bool _isQuitting;

    // What the system showed of the window may be gone, after it was covered, resized or minimised.
    private bool _mustDraw = true;

    /// <exception cref="SurroundingsException">The game cannot run on this machine as it is.</exception>
    public DesktopHost(LogFile log)
    {
        _log = log;
        NativeHeap.KeepNoLargeBlocks();
        WarmUp.Start();
        RequireFiles();
        StartVideo();
        (_window, _surface) = OpenWindow();
        _input = new InputReader(_window);

        // Only once there is a game to quit: until then a signal ends the process as usual, also while it tells why not.
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public IDisplay Display => _window;

    public IContentSource Content { get; } = new FolderContent(Folders.Content);

    public string DataFolder => Folders.Data;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public string LanguageTag => field ??= PreferredLanguage();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Returns when the player or the system has ended the game, and its quit hooks have run.</summary>
    public void Run(Action launch) => Run(launch, Random.Shared.Next(), RunFrames);

    /// <param name="runFrames">Calls <see cref="Update"/> and <see cref="Draw"/> for as long as the game is to last.</param>
    public void Run(Action launch, int seed, Action runFrames)
    {
        App.Start(this, seed, () =>
        {
            _window.Open();
            Log.Info($"{NumenGame.Title} {App.Version} on {SDL_GetCurrentVideoDriver()}, {_surface.Renderer}, {LanguageTag}.");
            Stage.SceneLoaded += scene => Log.Info($"Scene loaded: {scene}");
            launch();
        });

        using (var audio = AudioOutput.Open(Mixer.Main))
        {
            if (audio == null)
                Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            runFrames();
        }

        _window.Close();
        App.Shutdown();
        _log.Write(new(LogLevel.Info, "Closed."));
    }

    public void Update(float elapsedSeconds)
    {
        ReadEvents();
        App.Update(elapsedSeconds);
    }

    public void Draw(Action<SKCanvas> paint) => _surface.DrawFrame(paint);

    public void FlushDrawing() => _surface.Flush();

    public void WriteLog(LogEntry entry) => _log.Write(entry);

    public void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"The browser did not open: {SDL_GetError()}");
    }

    public bool ShowsScreenKeyboard => _window.ShowsScreenKeyboard;

    public void BeginTextInput(SKRectI area) => _window.BeginTextInput(area);

    public void EndTextInput() => _window.EndTextInput();

    public void RequestQuit() => _isQuitting = true;

    /// <summary>Brings the window to the front for another copy of the game, and tells it the language. Any thread.</summary>
    /// <returns>Never done before the game has started, nor after it has ended.</returns>
    public Task<string> CallForward()
    {
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(() =>
        {
            _window.BringForward();
            answer.SetResult(LocalizationManager.Language);
        });
        return answer.Task;
    }

    public void Dispose()
    {
        _trimming.Dispose();
        _surface.Dispose();
        _window.Dispose();
        SDL_Quit();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private static void RequireFiles()
    {
        if (!Directory.Exists(Folders.Content))
            throw SurroundingsException.NoContent();

        try
        {
            if (!Font.AnyInstalled)
                throw SurroundingsException.NoFont("no font has a Latin letter");
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
        {
            // Skia does not load at all without the system's font library.
            throw SurroundingsException.NoFont(missing.Message);
        }
    }

    /// <exception cref="SurroundingsException">There is no OpenGL that works.</exception>
    private (GameWindow, GlSurface) OpenWindow()
    {
        using var complaints = new XErrorTrap();
        GameWindow? window = null;
        try
        {
            window = new GameWindow();
            var surface = new GlSurface(window);
            // The application, and with it the engine's log, starts only later.
            if (complaints.Caught(window.Handle) is { } complaint)
                _log.Write(new(LogLevel.Warning, $"The window has OpenGL, though {complaint}."));
            return (window, surface);
        }
        catch (SurroundingsException refusal)
        {
            string? complaint = window == null ? null : complaints.Caught(window.Handle);
            window?.Dispose();
            SDL_Quit();
            throw complaint == null ? refusal : SurroundingsException.NoOpenGl($"{refusal.Detail}; {complaint}");
        }
    }

    /// <exception cref="SurroundingsException">There is no display.</exception>
    internal static void StartVideo()
    {
        SDL_SetAppMetadata(NumenGame.Title, App.Version, "numen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display at all, SDL would happily draw where nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw SurroundingsException.NoDisplay();
    }

    /// <summary>The system's language, as a tag such as "en-GB".</summary>
    internal static string PreferredLanguage()
    {
        int count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        string tag = count == 0 ? "en" : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return tag.TrimEnd('-');
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        RequestQuit();
    });

    private void RunFrames() => RunFrames(() => true);

    /// <summary>Runs frames at the display's pace for as long as the game lasts and the condition holds.</summary>
    /// <remarks>A frame that would show nothing new is neither drawn nor swapped, and the window keeps the last one.</remarks>
    internal void RunFrames(Func<bool> goesOn)
    {
        var pacer = new FramePacer(TimeProvider.System, pause => SDL_DelayPrecise((ulong)pause.TotalNanoseconds));
        string? shownScene = null;
        while (!_isQuitting && goesOn())
        {
            Update(pacer.AwaitFrame(_window.IsSeen ? _window.RefreshRate : UnseenFrameRate, App.TargetFrameRate));
            if (!_window.IsSeen)
            {
                _mustDraw = true;
                continue;
            }

            if (!App.NeedsDrawing() && !_mustDraw)
                continue;

            // Without a graphics card, the driver's threads paint the frame, and the swap waits for them.
            _mustDraw = false;
            var spent = Environment.CpuUsage.TotalTime;
            Draw(App.Draw);
            App.NoteDrawing(spent, Environment.CpuUsage.TotalTime);
            if (shownScene != Stage.SceneName)
                Log.Info($"Scene shown: {shownScene = Stage.SceneName}");
        }
    }

    private void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_TERMINATING:
                    RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    _surface.ReleaseCaches();
                    App.SignalLowMemory();
                    break;
                case >= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST
                    and not SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                    _window.Measure();
                    _mustDraw = true;
                    break;
                default:
                    _input.Read(next);
                    break;
            }
        }
    }
}
