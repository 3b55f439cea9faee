using SkiaSharp;

namespace Numen.Desktop;

/// <summary>Where the game's picture lies in the window, in pixels. They differ in full screen at a lower resolution.</summary>
internal readonly record struct Viewport(SKSizeI Window, SKSizeI Picture)
{
    public bool IsScaled => Window != Picture;

    /// <summary>As much of the window as the picture can fill without losing its shape.</summary>
    public SKRect Area => SKRect.Create(Window).AspectFit(Picture);

    private float Scale => Area.Width / Picture.Width;

    /// <summary>From the window, y down, to the picture, y up.</summary>
    public Vector2 ToScreenPoint(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;

    /// <summary>From the picture to the window, both y down.</summary>
    public SKRectI ToWindow(SKRectI part) =>
        SKRectI.Round(SKMatrix.CreateScaleTranslation(Scale, Scale, Area.Left, Area.Top).MapRect(part));
}
