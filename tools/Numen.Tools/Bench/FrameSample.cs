/*
 * Keeps the update and draw times of a frame apart, so that a tick can be judged without its
 * drawing.
 */
namespace Numen.Tools.Bench;

/// <summary>What one frame took.</summary>
internal readonly record struct FrameSample(double UpdateMs, double DrawMs, long Bytes, bool Ticked, bool Saved)
{
    public double Ms => UpdateMs + DrawMs;
}
