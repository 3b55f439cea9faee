/*
 * Opens its own connection to the named X display, creates a window as wide and high as screen 0,
 * and maps it on top. The constructor does all of this through Xlib, and the connection and window
 * it stores live until Dispose releases both. Code that needs the screen covered holds the object
 * for that long.
 */
using System.Runtime.InteropServices;

namespace Numen.Testing.RealWindow;

/// <summary>A plain window over the whole screen, above the others and out of any window manager's hands.</summary>
internal sealed class Covering : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const nint OverrideRedirectFlag = 1 << 9;

    // XSetWindowAttributes is fourteen words, and override_redirect is the twelfth.
    private const int AttributeWords = 14, OverrideRedirectWord = 11;

    private readonly nint _display;
    private readonly nint _window;

    public Covering(string displayName)
    {
        _display = XOpenDisplay(displayName);
        if (_display == 0)
            throw new IOException($"The display {displayName} is gone.");

        nint root = XDefaultRootWindow(_display);
        _window = XCreateSimpleWindow(_display, root, 0, 0, (uint)XDisplayWidth(_display, 0), (uint)XDisplayHeight(_display, 0), 0, 0, 0);
        // On 64-bit, longs fill a word each and the two gravity ints share word 4, which puts
        // override_redirect at index 11.
        nint[] attributes = new nint[AttributeWords];
        attributes[OverrideRedirectWord] = 1;
        // The mask makes the server read that one attribute and ignore the zeros. This must
        // precede mapping, when a window manager would otherwise step in.
        _ = XChangeWindowAttributes(_display, _window, OverrideRedirectFlag, attributes);
        _ = XMapRaised(_display, _window);
        // Xlib buffers requests; this waits until the server has handled them, so the window is
        // mapped when the constructor returns.
        _ = XSync(_display, false);
    }

    public void Dispose()
    {
        _ = XDestroyWindow(_display, _window);
        _ = XCloseDisplay(_display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Xlib)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Xlib)]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nint border, nint background);

    [DllImport(Xlib)]
    private static extern int XChangeWindowAttributes(nint display, nint window, nint valueMask, nint[] attributes);

    [DllImport(Xlib)]
    private static extern int XMapRaised(nint display, nint window);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(Xlib)]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
