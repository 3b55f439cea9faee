using Numen.Engine.Graphics;
using Numen.Engine.Graphics.Sprites;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>A tinted sprite, whole or in part. A sprite with a border is drawn sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IMeasured
{
    private static readonly SKPaint Brush = new();

    public Sprite? Sprite
    {
        get;
        set
        {
            bool resizes = field?.Size != value?.Size;
            field = value;
            if (resizes && IsOnNode)
                RectTransform.Invalidate();
        }
    } = sprite;

    /// <summary>Without a sprite, the rectangle is filled with the colour instead of left empty.</summary>
    public bool IsSolid { get; init; }

    /// <summary>The sprite keeps its shape, as large as fits the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>No frame waits for the sprite to be painted: for a picture in a window that is fading in anyway.</summary>
    public bool MayComeLate { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Mathematics.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    internal bool HasNaturalSize => Sprite != null && !IsSliced;

    private bool IsSliced => Sprite?.Border != default(Insets);

    Extent IMeasured.MeasureWidth() =>
        new(RectTransform.HasOwnSize(1) ? RectTransform.MeasureHeight(0).Preferred * Aspect : Sprite!.Size.X);

    Extent IMeasured.MeasureHeight(float width) => new(RectTransform.HasOwnSize(0) ? width / Aspect : Sprite!.Size.Y);

    private float Aspect => Sprite!.Size.X / Sprite.Size.Y;

    // A sprite is painted once and for all, so the sprite itself stands for its pictures.
    private protected override bool DescribeOwn(ref HashCode look)
    {
        look.Add(RuntimeHelpers.GetHashCode(Sprite));
        look.Add(IsSolid);
        look.Add(PreserveAspect);
        look.Add(FillAmount);
        look.Add(FillMethod);
        look.Add(FillReversed);
        return true;
    }

    // A shadow or a glow reaches beyond the rectangle: stretched with a whole sprite, and at most as thick as the border
    // with a sliced one.
    private protected override SKRect ReachOf(SKRect bounds)
    {
        if (Sprite is not { Bleed: > 0 } sprite)
            return bounds;

        var stretch = new Vector2(bounds.Width, bounds.Height) / sprite.Size;
        if (IsSliced)
        {
            var border = sprite.Border;
            float thickness = border.Vertical == 0 ? stretch.Y : border.Horizontal == 0 ? stretch.X : 1;
            stretch = new Vector2(Math.Max(thickness, 1));
        }

        return SKRect.Inflate(bounds, sprite.Bleed * stretch.X, sprite.Bleed * stretch.Y);
    }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if ((Sprite == null && !IsSolid) || FillAmount == 0 || Color.Alpha == 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;

        Brush.Color = (Sprite == null ? Shading.Apply(Color) : Color).Faded(opacity);
        Brush.ColorFilter = Sprite == null ? null : Shading.FilterFor(Color);
        if (PreserveAspect && Sprite != null)
            bounds = Fitted(bounds, Sprite.Size);

        using var patience = Easel.WithoutWaiting(MayComeLate);
        if (FillAmount == 1)
            PaintWhole(canvas, bounds);
        else if (FillMethod == FillMethod.Radial)
            PaintSector(canvas, bounds);
        else
            PaintStrip(canvas, bounds);
    }

    private static SKRect Fitted(SKRect bounds, Vector2 size)
    {
        size *= Math.Min(bounds.Width / size.X, bounds.Height / size.Y);
        return SKRect.Create(bounds.MidX - (size.X / 2), bounds.MidY - (size.Y / 2), size.X, size.Y);
    }

    private void PaintWhole(SKCanvas canvas, SKRect bounds)
    {
        if (Sprite == null)
            canvas.DrawRect(bounds, Brush);
        else if (IsSliced)
            Sprite.DrawSliced(canvas, bounds, Brush);
        else
            Sprite.Draw(canvas, bounds, Brush);
    }

    private void PaintStrip(SKCanvas canvas, SKRect bounds)
    {
        float width = bounds.Width * FillAmount, height = bounds.Height * FillAmount;
        var shown = (FillMethod, FillReversed) switch
        {
            (FillMethod.Horizontal, false) => bounds with { Right = bounds.Left + width },
            (FillMethod.Horizontal, true) => bounds with { Left = bounds.Right - width },
            (_, false) => bounds with { Top = bounds.Bottom - height },
            (_, true) => bounds with { Bottom = bounds.Top + height },
        };

        // A sliced bar keeps its round end for as long as there is room for it.
        bool keepsEnds = IsSliced && FillMethod == FillMethod.Horizontal && width >= bounds.Height;
        canvas.Save();
        canvas.ClipRect(shown);
        PaintWhole(canvas, keepsEnds ? shown : bounds);
        canvas.Restore();
    }

    // A sector of up to half a turn is where two half planes meet, so no path has to be built for it.
    private void PaintSector(SKCanvas canvas, SKRect bounds)
    {
        float reach = bounds.Width + bounds.Height, turn = FillReversed ? -1 : 1, sweep = FillAmount * 360;
        var ahead = new SKRect(bounds.MidX, bounds.MidY - reach, bounds.MidX + (turn * reach), bounds.MidY + reach).Standardized;
        var upright = canvas.TotalMatrix;
        for (float start = 0; start < sweep; start += 180)
        {
            canvas.Save();
            canvas.RotateDegrees(turn * start, bounds.MidX, bounds.MidY);
            canvas.ClipRect(ahead);
            canvas.RotateDegrees(turn * (Math.Min(sweep - start, 180) - 180), bounds.MidX, bounds.MidY);
            canvas.ClipRect(ahead, antialias: sweep - start < 180);
            canvas.SetMatrix(upright);
            PaintWhole(canvas, bounds);
            canvas.Restore();
        }
    }
}
