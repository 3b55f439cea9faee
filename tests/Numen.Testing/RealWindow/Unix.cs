using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Numen.Testing.RealWindow;

/// <summary>The two polite ways of ending a program, and stopping one for a while, none of which .NET or xdotool offers.</summary>
internal static class Unix
{
    private const string Xlib = "libX11.so.6";
    private const int SigTerm = 15;
    private const int SigContinue = 18;
    private const int SigStop = 19;

    public static void Terminate(Process process) => Signal(process, SigTerm);

    public static void Freeze(Process process) => Signal(process, SigStop);

    public static void Thaw(Process process) => Signal(process, SigContinue);

    /// <summary>Sends what a window manager sends when the close box is clicked.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        const int clientMessage = 33, dataFormat = 32;
        nint display = XOpenDisplay(displayName);
        if (display == 0)
            throw new IOException($"The display {displayName} is gone.");

        // An event is 24 words: type, serial, sent, display, window, message type, format, then the data.
        nint[] message = new nint[24];
        message[0] = clientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[6] = dataFormat;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        _ = XSendEvent(display, window, propagate: false, mask: 0, message);
        _ = XCloseDisplay(display);
    }

    private static void Signal(Process process, int signal)
    {
        if (!process.HasExited)
            _ = kill(process.Id, signal);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
