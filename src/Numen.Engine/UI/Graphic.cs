using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>Something painted on a canvas. Derive from it for an element that paints itself.</summary>
public abstract class Graphic : Element
{
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>The alpha of <see cref="Color"/>, from 0 to 1.</summary>
    public float Alpha
    {
        get => Color.Opacity();
        set => Color = Color.WithOpacity(value);
    }

    /// <summary>Whether the pointer stops at this rectangle. Controls and panels set it; ornaments and texts do not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How a control marks its state, leaving <see cref="Color"/> to the game.</summary>
    public Shading Shading { get; set; } = Shading.None;

    internal void Draw(SKCanvas canvas, float opacity) => Paint(canvas, RectTransform.Rect.Flipped(), opacity);

    /// <summary>Adds to the hash everything that decides what the graphic paints.</summary>
    /// <returns>False if it changes by itself, from one frame to the next.</returns>
    internal bool Describe(ref HashCode look)
    {
        look.Add(Color);
        look.Add(Shading);
        look.Add(RectTransform.Rect);
        return DescribeOwn(ref look);
    }

    /// <summary>Where the graphic may paint, in the units of <see cref="Paint"/>.</summary>
    internal SKRect Reach() => Color.Alpha == 0 ? SKRect.Empty : ReachOf(RectTransform.Rect.Flipped());

    /// <summary>What a kind of graphic adds to <see cref="Describe"/>. Without it, a graphic is drawn afresh every frame.</summary>
    private protected virtual bool DescribeOwn(ref HashCode look) => false;

    private protected virtual SKRect ReachOf(SKRect bounds) => bounds;

    /// <param name="canvas">In units from the pivot, y down. Its matrix may be left changed; its clip may not.</param>
    /// <param name="opacity">Of the canvas groups above; the alpha of <see cref="Color"/> is not in it.</param>
    protected abstract void Paint(SKCanvas canvas, SKRect bounds, float opacity);
}
