/*
 * Blends and fades colours channel by channel in floating point, and turns each result back into a
 * byte through one rounding helper.
 */
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Arithmetic on colours.</summary>
public static class Colors
{
    public static SKColor Lerp(SKColor from, SKColor to, float t) => new(
        ToByte(float.Lerp(from.Red, to.Red, t)),
        ToByte(float.Lerp(from.Green, to.Green, t)),
        ToByte(float.Lerp(from.Blue, to.Blue, t)),
        ToByte(float.Lerp(from.Alpha, to.Alpha, t)));

    /// <summary>The alpha from 0 to 1.</summary>
    public static float Opacity(this SKColor color) => color.Alpha / 255f;

    public static SKColor WithOpacity(this SKColor color, float opacity) => color.WithAlpha(ToByte(opacity * 255));

    /// <summary>The colour with its alpha multiplied.</summary>
    public static SKColor Faded(this SKColor color, float factor) => color.WithAlpha(ToByte(color.Alpha * factor));

    /// <summary>
    /// Adding a half makes the cast round to nearest, so 127.5 becomes 128; the clamp keeps factors
    /// outside 0 to 1 from wrapping round.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
