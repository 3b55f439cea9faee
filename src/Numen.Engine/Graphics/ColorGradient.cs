/*
 * Finds the two neighbouring colours around a position and blends them.
 */
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class ColorGradient(params SKColor[] colors)
{
    public static implicit operator ColorGradient(SKColor color) => new(color);

    public SKColor Evaluate(float t)
    {
        float place = Mathematics.Clamp01(t) * (colors.Length - 1);
        int before = (int)place;
        // With three colours, 0.75 gives place 1.5, halfway from the second to the third; the last
        // has no next to blend with.
        return before == colors.Length - 1 ? colors[before] : Colors.Lerp(colors[before], colors[before + 1], place - before);
    }
}
