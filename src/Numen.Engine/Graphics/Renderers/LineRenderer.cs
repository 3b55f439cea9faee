/*
 * Strokes a polyline in screen space: Draw sets the blend mode on a paint that all instances
 * share, and Stroke then sets its colour and width anew for each pass.
 */
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A line through points of the world, wherever its node is.</summary>
public sealed class LineRenderer : Renderer
{
    private const float HaloWidth = 3.5f, HaloOpacity = 0.22f;

    /// <summary>
    /// Segments are drawn separately, so the round caps fill the gaps at bends.
    /// </summary>
    private static readonly SKPaint Paint = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };

    public Vector3[] Points { get; set; } = [];

    public float Width { get; set; } = 0.2f;

    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Adds its light to what is beneath, with a halo.</summary>
    public bool Additive { get; init; }

    protected override bool HasContent => Points.Length > 1;

    protected internal override bool DescribeLook(ref HashCode look)
    {
        // Hashes the points themselves, so an edit inside the array changes the look too.
        foreach (var point in Points)
            look.Add(point);
        look.Add((Width, Color, Additive));
        return true;
    }

    protected internal override void Draw(WorldView view)
    {
        Paint.BlendMode = Blending(Additive);
        if (Additive)
            Stroke(view, Width * HaloWidth, HaloOpacity);
        Stroke(view, Width, 1);
    }

    private void Stroke(WorldView view, float width, float opacity)
    {
        var canvas = view.OnScreen();
        Paint.Color = Color.Faded(opacity * view.Opacity);
        for (int i = 1; i < Points.Length; i++)
        {
            var (from, to) = (view.Project(Points[i - 1]), view.Project(Points[i]));
            // A segment with either end at zero scale is dropped whole, not cut short.
            if (from.PixelsPerUnit == 0 || to.PixelsPerUnit == 0)
                continue;

            // Averages the scales of both ends: a width of 0.2 at 40 and 60 pixels per unit gives
            // 10 pixels.
            Paint.StrokeWidth = width * (from.PixelsPerUnit + to.PixelsPerUnit) / 2;
            canvas.DrawLine(from.Point, to.Point, Paint);
        }
    }
}
