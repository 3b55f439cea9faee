using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>Paints a rainbow for one bridge, so that its bands are equally wide however far it reaches.</summary>
public static class RainbowSprite
{
    /// <summary>The sprite's units in one unit of the map.</summary>
    public const float Detail = 16;

    private const float Band = 0.3f, Margin = 1.6f;
    private const float LowestArch = 4, HighestArch = 20, ArchShare = 0.32f;

    private static readonly SKColor[] Bands =
        [0xFFE5383B, 0xFFFF8A2B, 0xFFFFE04A, 0xFF4CC552, 0xFF2FB4F0, 0xFF3B5BDB, 0xFF8E44D8];

    public static Vector2 RadiiFor(float span) => new(span / 2, Math.Clamp(span * ArchShare, LowestArch, HighestArch));

    /// <summary>The upper half of an ellipse, in the middle of the sprite.</summary>
    public static Sprite Create(Vector2 radii) =>
        new PaintedSprite("Rainbow", (new Vector2(2 * radii.X, radii.Y) + new Vector2(2 * Margin)) * Detail, canvas =>
        {
            canvas.Scale(Detail);
            canvas.Translate(radii.X + Margin, radii.Y + Margin);
            using var pen = new SKPaint { IsAntialias = true, IsStroke = true };

            void Arch(float outward, float width, SKColor color)
            {
                (pen.StrokeWidth, pen.Color) = (width, color);
                canvas.DrawArc(
                    SKRect.Inflate(new SKRect(-radii.X, -radii.Y, radii.X, radii.Y), outward, outward), 180, 180, false, pen);
            }

            Arch(0, Band * (Bands.Length + 1.4f), SKColors.White.WithOpacity(0.4f));
            for (int i = 0; i < Bands.Length; i++)
                Arch(Band * ((Bands.Length - 1) / 2f - i), Band * 1.1f, Bands[i].WithOpacity(0.8f));
        })
        {
            MaxPixelsPerUnit = 2,
        };
}
