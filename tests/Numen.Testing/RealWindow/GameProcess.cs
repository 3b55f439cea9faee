using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Numen.Testing.RealWindow;

/// <summary>
/// The real program, as last built in this configuration, with a data folder of its own. It has no sound device unless
/// <see cref="RecordsSound"/> is set. Points are screen points, as for the headless host: pixels, y up.
/// </summary>
/// <param name="firstCopy">Another program whose data folder this one shares. That one keeps the folder, and its log.</param>
public sealed class GameProcess(VirtualDisplay? display, GameProcess? firstCopy = null) : IDisposable
{
    private readonly DirectoryInfo _home = firstCopy?._home ?? Directory.CreateTempSubdirectory("numen-home-");
    private readonly ConcurrentQueue<string> _output = [];
    private Process? _process;
    private string _window = "";

    /// <summary>Variables to set for the program.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    public bool RecordsSound { get; init; }

    /// <summary>What <c>dotnet</c> is to run, if not the program as it was last built.</summary>
    public string[] Command { get; init; } = [ProgramPath];

    public string DataFolder => Path.Combine(_home.FullName, "Numen");

    /// <summary>The log of the current or last run.</summary>
    public string Log => Text(LogPath);

    /// <summary>The lines that the program has printed.</summary>
    public IReadOnlyCollection<string> Output => _output;

    public SKRectI Window
    {
        get
        {
            var geometry = Display.Send("getwindowgeometry", "--shell", _window).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    private static string ProgramPath
    {
        get
        {
            var ownFolder = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(ownFolder.Parent!.Parent!.FullName, "Numen.Desktop", ownFolder.Name, "Numen.Desktop.dll");
        }
    }

    private VirtualDisplay Display => display ?? throw new InvalidOperationException("This program has no display.");

    private Process Process => _process ?? throw new InvalidOperationException("The program has not been started.");

    private string LogPath => Path.Combine(DataFolder, "numen.log");

    private string SoundPath => Path.Combine(_home.FullName, "sound.raw");

    /// <summary>Starts the program; after it has ended, starts it again with the same data.</summary>
    public GameProcess Start()
    {
        var start = new ProcessStartInfo("dotnet", Command) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = _home.FullName;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["LC_ALL"] = start.Environment["LANG"] = "C.UTF-8";
        start.Environment["LANGUAGE"] = "en_GB";
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = RecordsSound ? "disk" : "none";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundPath;
        start.Environment["SDL_AUDIO_FORMAT"] = "F32";
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        Directory.CreateDirectory(DataFolder);
        if (firstCopy == null)
            File.Delete(LogPath);
        _output.Clear();
        _process?.Dispose();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Collect;
        _process.ErrorDataReceived += Collect;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        return this;
    }

    public bool HasLoaded(string scene) => Log.Contains($"Scene loaded: {scene}\n");

    public GameProcess WaitForScene(string name)
    {
        WaitUntil($"the scene {name} is loaded", () => HasLoaded(name));
        WaitUntil("the window is open", () => (_window = Display.Send("search", "--onlyvisible", "--name", "^Numen$")) != "");
        return this;
    }

    /// <summary>Waits for a window of the program's own, whatever its name.</summary>
    public GameProcess WaitForWindow() => WaitUntil("a window is open",
        () => (_window = Display.Send("search", "--onlyvisible", "--pid", $"{Process.Id}").Split('\n')[0]) != "");

    /// <summary>Fails at once, with the program's last words, should it end meanwhile.</summary>
    public GameProcess WaitUntil(string what, Func<bool> condition)
    {
        bool holds = false;
        if (!Patience.Until(() => (holds = condition()) || Process.HasExited) || !holds)
            throw Failure($"Waited in vain until {what}.");
        return this;
    }

    public GameProcess ClickAt(Vector2 point)
    {
        Display.Send("mousemove", "--window", _window, $"{(int)point.X}", $"{Window.Height - (int)point.Y}", "click", "1");
        return this;
    }

    /// <param name="key">As X names it, such as "Escape" or "ctrl+v".</param>
    public GameProcess PressKey(string key)
    {
        Display.Send("key", key);
        return this;
    }

    public GameProcess Resize(SKSizeI size)
    {
        Display.Send("windowmove", _window, "0", "0", "windowsize", _window, $"{size.Width}", $"{size.Height}");
        return WaitUntil("the window has its new size", () => Window.Size == size);
    }

    /// <summary>What the window shows.</summary>
    public SKBitmap Screenshot()
    {
        using var screen = Display.Screenshot();
        using var window = new SKBitmap();
        screen.ExtractSubset(window, Window);
        return window.Copy();
    }

    /// <summary>All that the sound device has been given so far, left and right in turn.</summary>
    public float[] Recording()
    {
        byte[] file = File.Exists(SoundPath) ? File.ReadAllBytes(SoundPath) : [];
        return [.. MemoryMarshal.Cast<byte, float>(file)];
    }

    /// <summary>Clicks the close box.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        Unix.AskToClose(Display.Name, nint.Parse(_window, CultureInfo.InvariantCulture));
        return WaitForExit();
    }

    /// <summary>Sends SIGTERM.</summary>
    /// <returns>The exit code.</returns>
    public int Terminate()
    {
        Unix.Terminate(Process);
        return WaitForExit();
    }

    /// <summary>Stops the program where it stands (SIGSTOP), until it is thawed.</summary>
    public GameProcess Freeze()
    {
        Unix.Freeze(Process);
        return this;
    }

    public GameProcess Thaw()
    {
        Unix.Thaw(Process);
        return this;
    }

    /// <summary>Sends SIGKILL, which leaves the program no last word.</summary>
    public void Kill()
    {
        Process.Kill();
        WaitForExit();
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit(TimeSpan? limit = null)
    {
        if (!Process.WaitForExit(limit ?? Patience.Limit))
            throw Failure("The program did not end.");

        // Only the wait without a limit also waits for the last of the output.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        if (firstCopy == null)
            _home.Delete(recursive: true);
    }

    private static string Text(string file) => File.Exists(file) ? File.ReadAllText(file) : "";

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            _output.Enqueue(line.Data);
    }

    private TimeoutException Failure(string message) =>
        new($"{message}\nThe program printed:\n{string.Join('\n', Output)}\nIts log:\n{Log}");
}
