using Numen.Engine.Hosting;
using Numen.Engine.Input;
using SkiaSharp;

namespace Numen.Testing;

/// <summary>A display that is whatever it is told to be.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public SKSizeI Size { get; set; } = new(1920, 1080);

    /// <summary>Pixels that a cut-out hides on the left.</summary>
    public int Notch { get; set; }

    public SKRectI SafeArea => new(Notch, 0, Size.Width, Size.Height);

    public IReadOnlyList<SKSizeI> Resolutions { get; } = [new(1024, 640), new(1280, 720), new(1920, 1080), new(3840, 2160)];

    public bool FullScreen { get; set; }

    public bool NeverSleep { get; set; }

    public PointerLook PointerLook { get; set; }

    public void SetResolution(SKSizeI size) => Size = size;
}
