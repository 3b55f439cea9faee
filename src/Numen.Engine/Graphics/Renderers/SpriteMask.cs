using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Cuts a growing slice out of a sprite, clockwise from the top like the hand of a clock.</summary>
public sealed class SpriteMask
{
    private const float Noon = -90;

    private (float Cutoff, SKRect Area, SKPath? Path) _slice;

    /// <summary>The share that is cut away: at 0 the sprite is whole, at 1 it is gone.</summary>
    public float AlphaCutoff { get; set; }

    /// <summary>Shows the slice instead of the rest.</summary>
    public bool Inverted { get; init; }

    internal void Clip(SKCanvas canvas, SKRect area)
    {
        if (AlphaCutoff is <= 0 or >= 1)
        {
            if (Inverted == AlphaCutoff <= 0)
                canvas.ClipRect(SKRect.Empty);
            return;
        }

        if (_slice.Cutoff != AlphaCutoff || _slice.Area != area)
        {
            using var slice = new SKPathBuilder();
            slice.MoveTo(area.MidX, area.MidY);
            slice.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), Noon, 360 * AlphaCutoff, false);
            slice.Close();
            _slice.Path?.Dispose();
            _slice = (AlphaCutoff, area, slice.Detach());
        }

        canvas.ClipPath(_slice.Path!, Inverted ? SKClipOperation.Intersect : SKClipOperation.Difference);
    }
}
