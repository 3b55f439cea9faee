using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>
/// Holds the X server's complaints while the window and its OpenGL context are made. Xlib's own handler ends the process
/// at the first one, before the game can say a word, and a machine without a working GL driver makes them: the driver
/// falls back on the server's own rendering, which the server then refuses.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ErrorTextLength = 256;

    private static string? _caught;

    private readonly delegate* unmanaged<nint, XErrorEvent*, int> _previous;
    private readonly bool _isSet;

    /// <summary>Sets the trap, on X alone; elsewhere it catches nothing.</summary>
    public XErrorTrap()
    {
        _isSet = OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11";
        _caught = null;
        if (_isSet)
            _previous = XSetErrorHandler(&Catch);
    }

    /// <summary>The first complaint, once the server has answered every request that the window's connection has made.</summary>
    public string? Caught(SDL_Window* window)
    {
        if (!_isSet)
            return null;

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
            _ = XSync(display, discard: 0);
        return _caught;
    }

    public void Dispose()
    {
        if (_isSet)
            _ = XSetErrorHandler(_previous);
    }

    [UnmanagedCallersOnly]
    private static int Catch(nint display, XErrorEvent* error)
    {
        if (_caught == null)
        {
            byte* text = stackalloc byte[ErrorTextLength];
            _ = XGetErrorText(display, error->ErrorCode, text, ErrorTextLength);
            _caught = $"the X server refused request {error->RequestCode}.{error->MinorCode}: {PtrToStringUTF8(text)}";
        }

        return 0;
    }

    [DllImport(Xlib)]
    private static extern delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    private static extern int XGetErrorText(nint display, int code, byte* buffer, int length);

    /// <summary>As Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
