using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>A colour or a gradient that is laid over the bounds of whatever it paints.</summary>
internal sealed class Shade(Func<SKRect, SKShader> create)
{
    /// <summary>Polished gold under a light from the upper left.</summary>
    public static Shade Gilt { get; } = Slanted(0xFFFFF0BC, 0xFFE2BC68, 0xFFB98A3C, 0xFFD9B25E, 0xFF7C5420);

    /// <summary>Gold for long rims: it changes only from top to bottom, so it can be stretched.</summary>
    public static Shade Rim { get; } = Down(0xFFF0D68E, Palette.Rim, 0xFF96702F);

    public static implicit operator Shade(SKColor color) => new(_ => SKShader.CreateColor(color));

    public static implicit operator Shade(uint color) => new SKColor(color);

    public static Shade Down(params SKColor[] colors) => Linear(new(0, 0), new(0, 1), colors);

    public static Shade Across(params SKColor[] colors) => Linear(new(0, 0), new(1, 0), colors);

    public static Shade Slanted(params SKColor[] colors) => Linear(new(0.2f, 0), new(0.8f, 1), colors);

    /// <summary>Outwards from a point; the point and the radius are shares of the bounds.</summary>
    public static Shade Around(float x, float y, float radius, params SKColor[] colors) => new(bounds =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, null, SKShaderTileMode.Clamp, Onto(bounds)));

    public SKPaint PaintOver(SKRect bounds)
    {
        using var shader = create(bounds);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }

    private static Shade Linear(SKPoint from, SKPoint to, SKColor[] colors) =>
        new(bounds => SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp, Onto(bounds)));

    private static SKMatrix Onto(SKRect bounds) =>
        SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
}
