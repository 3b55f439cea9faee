using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>A rounded rectangle, the shape that nearly every skin is built up from.</summary>
internal readonly record struct Plate(SKRect Rect, float Radius)
{
    /// <summary>Rounded all the way: a circle, if the rectangle is a square.</summary>
    public static Plate Pill(SKRect rect) => new(rect, Math.Min(rect.Width, rect.Height) / 2);

    public static Plate Circle(float x, float y, float radius) =>
        new(new(x - radius, y - radius, x + radius, y + radius), radius);

    public Plate Inset(float by) => new(SKRect.Inflate(Rect, -by, -by), Math.Max(0, Radius - by));

    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(Rect, Radius, Radius);
        return builder.Detach();
    }
}
