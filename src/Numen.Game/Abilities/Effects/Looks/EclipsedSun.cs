using Numen.Engine.Graphics;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The sun in the middle of the view, and the moon that crosses it while the map darkens.</summary>
public sealed class EclipsedSun : ScreenLayer
{
    // In heights of the screen.
    private const float Size = 0.44f, FromTop = 0.36f;

    // The share of the corona's picture that the sun's disc takes.
    private const float Disc = 0.42f;

    private static readonly SKPaint Paint = new();

    private readonly Sprite _corona = Art("Corona"), _moon = Art("Moon");

    // Between the map and the interface, where the darkening does not reach it.
    public EclipsedSun() => Order = -1;

    public override bool IsInterface => false;

    /// <summary>From 0 to 1; the sun is covered half way.</summary>
    public float Progress { get; set; }

    protected override Node? HitTest(Vector2 screenPoint) => null;

    protected override void Draw(SKCanvas canvas)
    {
        float size = Screen.Height * Size;
        canvas.Translate(Screen.Width / 2f, Screen.Height * FromTop);
        Paint.Color = SKColors.White.WithOpacity(Phase(Progress, 0, 0.15f) - Phase(Progress, 0.85f, 1));
        _corona.Draw(canvas, Square(size), Paint);

        // The moon lingers over the sun.
        float away = 1 - 2 * Progress, offset = away * Math.Abs(away) * size * Disc * 1.3f;
        canvas.Translate(offset, -offset / 4);
        _moon.Draw(canvas, Square(size * Disc), Paint);
    }

    private static SKRect Square(float side) => SKRect.Create(-side / 2, -side / 2, side, side);
}
