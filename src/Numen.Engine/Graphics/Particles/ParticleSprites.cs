using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleSprites
{
    private const float Side = 64, Radius = Side / 2;

    /// <summary>A soft light.</summary>
    public static Sprite Glow { get; } =
        Make("Glow", canvas => Radial(canvas, Radius, (0, 1), (0.25f, 0.62f), (0.6f, 0.16f), (1, 0)));

    /// <summary>A crisp bead in a faint halo.</summary>
    public static Sprite Dot { get; } = Make("Dot", canvas => Radial(canvas, Radius, (0, 1), (0.42f, 1), (0.56f, 0.3f), (1, 0)));

    /// <summary>A star of four points.</summary>
    public static Sprite Spark { get; } = Make("Spark", canvas =>
    {
        Radial(canvas, Radius * 0.7f, (0, 0.8f), (1, 0));
        Fill(canvas, "M0-31Q3-3 31 0Q3 3 0 31Q-3 3-31 0Q-3-3 0-31Z");
    });

    /// <summary>A long drop that points along x, for stretched particles.</summary>
    public static Sprite Streak { get; } = Make("Streak", canvas => Fill(canvas, "M-31 0L26-2Q31-2 31 0Q31 2 26 2Z"));

    public static Sprite Flame { get; } = Make("Flame", canvas =>
        Fill(canvas, "M2-30C4-14 19-6 19 11C19 23 10 30 0 30C-10 30-19 23-19 11C-19 3-14-2-11-8C-9-3-7-1-5 0C-8-12-5-22 2-30Z"));

    public static Sprite Leaf { get; } = Make("Leaf", canvas => Fill(canvas, "M-30 0C-14-20 14-18 30 0C14 18-14 20-30 0Z"));

    /// <summary>A thin circle, for ripples and shock waves.</summary>
    public static Sprite Ring { get; } =
        Make("Ring", canvas => Radial(canvas, Radius, (0.6f, 0), (0.84f, 0.3f), (0.92f, 1), (1, 0)));

    /// <summary>A billow of cloud or smoke.</summary>
    public static Sprite Puff { get; } = Make("Puff", canvas =>
    {
        foreach (var (x, y, radius) in new[] { (0, 0, 27), (-13, 6, 18), (13, 7, 18), (-6, -12, 17), (11, -8, 15), (0, 13, 16) })
        {
            canvas.Translate(x, y);
            Radial(canvas, radius, (0, 0.6f), (0.5f, 0.4f), (1, 0));
            canvas.Translate(-x, -y);
        }
    });

    /// <summary>
    /// A shape as a light: bright at the core, in a glow of colour. Unlike an additive one, it shows on pale ground.
    /// </summary>
    public static Sprite Aglow(Sprite shape, SKColor core, SKColor body, SKColor halo) => Make($"{shape.Name} aglow", canvas =>
    {
        Layer(Glow, halo, 1);
        Layer(shape, body, 0.8f);
        Layer(shape, core, 0.42f);

        void Layer(Sprite sprite, SKColor color, float scale)
        {
            using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tint };
            sprite.Draw(canvas, SKRect.Inflate(SKRect.Empty, Radius * scale, Radius * scale), paint);
        }
    });

    private static PaintedSprite Make(string name, Action<SKCanvas> paint) => new(name, new Vector2(Side), canvas =>
    {
        canvas.Translate(Radius, Radius);
        paint(canvas);
    });

    private static void Radial(SKCanvas canvas, float radius, params (float At, float Opacity)[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius,
            Array.ConvertAll(stops, stop => SKColors.White.WithOpacity(stop.Opacity)),
            Array.ConvertAll(stops, stop => stop.At),
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static void Fill(SKCanvas canvas, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
