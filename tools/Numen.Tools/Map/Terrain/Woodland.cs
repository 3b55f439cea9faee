/*
 * Plants trees on a jittered grid over the whole map and draws each as a few flat shapes. For
 * every cell, Plant picks a spot, asks isDry and Ground.Woods whether a tree grows there, and
 * takes its colour from the ground. DrawTree then adds a shadow, a dark shape and a lit one.
 */
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>Draws forests tree by tree: a texture from afar, an engraver's little woods from near by.</summary>
internal static class Woodland
{
    private const float Spacing = 0.36f;

    /// <param name="isDry">Whether a tree may stand at a point.</param>
    public static void Plant(Sheet sheet, Ground ground, Func<Vector2, bool> isDry)
    {
        // From north to south, so that nearer trees overlap those behind them.
        for (int row = 0; row < Projection.Height / (Spacing * 0.8f); row++)
        {
            for (int column = 0; column < Projection.Width / Spacing; column++)
            {
                // Each choice has its own seed, so that a tree's size, for example, isn't tied to
                // its position.
                float Chance(int seed) => Noise.White(column, row, seed);
                var foot = new Vector2(
                    (column + row % 2 * 0.5f + 0.7f * Chance(1)) * Spacing - Projection.Width / 2,
                    Projection.Height / 2 - (row + 0.7f * Chance(2)) * Spacing * 0.8f);
                // The mask lookup is cheap and comes first; Woods and Colour work through several
                // layers of noise.
                if (!isDry(foot))
                    continue;

                var (density, conifers) = ground.Woods(foot);
                if (Chance(3) >= density * 0.92f)
                    continue;

                // Tinting the lit ground keeps trees in step with it: those on a shaded slope are
                // dark too.
                var leaves = ground.Colour(foot) * new Vector3(0.82f, 0.89f, 0.82f) * (0.9f + 0.2f * Chance(4));
                DrawTree(sheet, foot, size: 0.17f + 0.06f * Chance(5), leaves, isConifer: Chance(6) < conifers);
            }
        }
    }

    private static void DrawTree(Sheet sheet, Vector2 foot, float size, Vector3 leaves, bool isConifer)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = 0x38101C18 };
        var (lit, shaded) = (Sheet.Colour(leaves * new Vector3(1.3f, 1.23f, 1.17f)), Sheet.Colour(leaves * 0.72f));
        // The shadow lies to the south-east and is drawn first, so the tree stands on top of it.
        sheet.Canvas.DrawOval(foot.X + size * 0.5f, foot.Y - size * 0.1f, size * 1.05f, size * 0.5f, paint);
        if (isConifer)
        {
            var top = foot + size * new Vector2(0, 2.4f);
            var left = foot - size * new Vector2(0.8f, 0);
            sheet.Fill([left, top, foot + size * new Vector2(0.8f, 0)], shaded);
            // Covers the western half of the dark triangle, the side towards the light.
            sheet.Fill([left, top, foot], lit);
            return;
        }

        paint.Color = shaded;
        sheet.Canvas.DrawCircle(foot.X, foot.Y + size * 0.75f, size * 0.95f, paint);
        paint.Color = lit;
        // The smaller lit circle sits up and to the left, leaving a dark rim at the lower right.
        sheet.Canvas.DrawCircle(foot.X - size * 0.2f, foot.Y + size * 0.98f, size * 0.64f, paint);
    }
}
