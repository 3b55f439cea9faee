using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Numen.Testing.RealWindow;

/// <summary>An X display of one's own (Xvfb), with a pointer and a keyboard (xdotool) and a camera pointed at it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("numen-display-");
    private readonly Process _server;
    private Process? _windowManager;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        // The server picks a free number itself and prints it when it is ready, so any number of them can start at once.
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullName,
            "-nolisten", "tcp", "-noreset", "-nocursor");
        var complaints = _server.StandardError.ReadToEndAsync();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb did not start: {complaints.Result}"));
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Name { get; } = "";

    /// <summary>Starts a window manager (openbox), which frames windows and lets them be minimised.</summary>
    public VirtualDisplay WithWindowManager()
    {
        _windowManager ??= Start("openbox");
        if (!Patience.Until(() => Unix.HasWindowManager(Name) || _windowManager.HasExited) || _windowManager.HasExited)
            throw new IOException($"openbox did not start: {_windowManager.StandardError.ReadToEnd()}");
        return this;
    }

    /// <summary>Lays a window over the whole screen, until it is disposed.</summary>
    public IDisposable Cover() => new Covering(Name);

    /// <summary>Runs one xdotool command on this display and returns what it printed.</summary>
    public string Send(params string[] command)
    {
        using var tool = Start("xdotool", command);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public SKBitmap Screenshot()
    {
        // The server keeps its screen in this file, as a window dump: a header, a colour table, then the pixels.
        const int headerLengthField = 0, widthField = 4, heightField = 5, colourCountField = 19, bytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var picture = new SKBitmap(Field(widthField), Field(heightField), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(Field(headerLengthField) + Field(colourCountField) * bytesPerColour, pixels.Length).CopyTo(pixels);
        foreach (ref uint pixel in MemoryMarshal.Cast<byte, uint>(pixels))
            pixel |= (uint)SKColors.Black;
        return picture;
    }

    public void Dispose()
    {
        _windowManager?.Kill();
        _windowManager?.WaitForExit();
        _windowManager?.Dispose();

        // Killed outright, the server would leave its socket behind.
        Unix.Terminate(_server);
        if (!_server.WaitForExit(Patience.Limit))
            _server.Kill();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception missing)
        {
            throw new FileNotFoundException($"Please install {program}; on Debian and Ubuntu ./test does so.", missing);
        }
    }
}
