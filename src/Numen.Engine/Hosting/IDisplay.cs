using Numen.Engine.Input;
using SkiaSharp;

namespace Numen.Engine.Hosting;

/// <summary>The window and the display it is on. All sizes are in pixels.</summary>
public interface IDisplay
{
    SKSizeI Size { get; }

    /// <summary>The part of the window that no notch or cut-out hides.</summary>
    SKRectI SafeArea { get; }

    IReadOnlyList<SKSizeI> Resolutions { get; }

    bool FullScreen { get; set; }

    bool NeverSleep { get; set; }

    /// <summary>How the mouse pointer is drawn over the window.</summary>
    PointerLook PointerLook { get; set; }

    void SetResolution(SKSizeI size);
}
