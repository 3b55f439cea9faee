using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Numen.Desktop;

// Whether other windows cover this one whole, which only X11 tells, and only when asked. A minimised window is unseen too,
// but the system says so by itself.
internal sealed unsafe partial class GameWindow
{
    private const string Xlib = "libX11.so.6";
    private const int VisibilityNotify = 15, FullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;

    // The fields of an XVisibilityEvent and of XWindowAttributes that are read here, in bytes on a 64-bit system.
    private const int EventTypeAt = 0, EventWindowAt = 32, EventStateAt = 40;
    private const int AttributesSize = 256, YourEventMaskAt = 104;

    private static GameWindow? _watched;
    private nint _x11Window;
    private bool _isCovered;

    private void WatchCovering()
    {
        var properties = SDL_GetWindowProperties(Handle);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        _x11Window = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || _x11Window == 0 || !Environment.Is64BitProcess)
            return;

        // What SDL listens for stays as it is.
        byte* attributes = stackalloc byte[AttributesSize];
        if (XGetWindowAttributes(display, _x11Window, attributes) == 0)
            return;
        XSelectInput(display, _x11Window, *(nint*)(attributes + YourEventMaskAt) | VisibilityChangeMask);

        _watched = this;
        SDL_SetX11EventHook(&NoteCovering, 0);
    }

    private void StopWatchingCovering()
    {
        if (_watched != this)
            return;

        SDL_SetX11EventHook(null, 0);
        _watched = null;
    }

    // Called by SDL for each event from the X server, before it handles the event itself.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static SDLBool NoteCovering(nint userData, nint xEvent)
    {
        var window = _watched;
        byte* fields = (byte*)xEvent;
        if (window != null && *(int*)(fields + EventTypeAt) == VisibilityNotify && *(nint*)(fields + EventWindowAt) == window._x11Window)
            window._isCovered = *(int*)(fields + EventStateAt) == FullyObscured;
        return true;
    }

    [DllImport(Xlib)]
    private static extern int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [DllImport(Xlib)]
    private static extern int XSelectInput(nint display, nint window, nint eventMask);
}
