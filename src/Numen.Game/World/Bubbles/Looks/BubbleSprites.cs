/*
 * Paints the ornaments as vector sprites, each built once in a static property. `Make` supplies a
 * square canvas with its origin moved to the middle, so the painters work in coordinates from -64
 * to 64 with negative Y upwards. `Circle` strokes one ring there, while `Wreath` draws a single
 * outline above the centre and repeats it all the way round.
 */
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.World.Bubbles.Looks;

/// <summary>The ornaments around a bubble's head. They are white, for the bubble to tint.</summary>
public static class BubbleSprites
{
    private const float Radius = 64;
    /// <summary>
    /// Stands before the sprites because static initialisers run in textual order: a painter that
    /// runs during construction already finds it set.
    /// </summary>
    private static readonly SKColor Outline = 0xE0181008;

    /// <summary>The ring that counts down.</summary>
    public static Sprite Timer { get; } = Make("Timer", canvas => Circle(canvas, 57, 7, SKColors.White));

    /// <summary>The groove in which that ring lies.</summary>
    public static Sprite TimerTrack { get; } = Make("TimerTrack", canvas => Circle(canvas, 56, 14, Outline));

    /// <summary>A sun's rays, long and short in turn.</summary>
    public static Sprite Rays { get; } = Wreath("Rays", 8, "M-7-36L0-62L7-36ZM10-35L20-49L19-31Z");

    /// <summary>Tongues of fire.</summary>
    public static Sprite Flames { get; } = Wreath("Flames", 10, "M-11-36C-12-48-2-50 2-62C10-52 13-46 11-36Z");

    /// <summary>Four arrowheads that point inwards.</summary>
    public static Sprite Sights { get; } = Wreath("Sights", 4, "M0-42L-11-61L0-56L11-61Z");

    public static Sprite Leaves { get; } = Wreath("Leaves", 9, "M-6-37C-10-52 2-59 14-59C16-47 9-38-6-37Z");

    public static Sprite Thorns { get; } = Wreath("Thorns", 14, "M-6-42L4-63L5-42Z");

    private static PaintedSprite Wreath(string name, int count, string outline) => Make(name, canvas =>
    {
        using var piece = SKPath.ParseSvgPathData(outline);
        using var edge = new SKPaint
        {
            Color = Outline,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2.5f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            // The fill goes on second and hides the inner half of the stroke, which leaves a rim
            // of 1.25 outside the shape.
            canvas.DrawPath(piece, edge);
            canvas.DrawPath(piece, fill);
            // The canvas turns, not the path: ten flames stand 36 degrees apart.
            canvas.RotateDegrees(360f / count);
        }
    });

    /// <summary>
    /// The stroke is centred on `radius`, so the timer's 57 and 7 cover 53.5 to 60.5, inside the
    /// track's 49 to 63.
    /// </summary>
    private static void Circle(SKCanvas canvas, float radius, float width, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static PaintedSprite Make(string name, Action<SKCanvas> paint) => new(name, new Vector2(2 * Radius), canvas =>
    {
        canvas.Translate(Radius, Radius);
        paint(canvas);
    });
}
