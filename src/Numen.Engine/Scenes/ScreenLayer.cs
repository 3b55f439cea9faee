using System.Runtime.CompilerServices;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.Scenes;

/// <summary>Something that draws to the screen and can be pointed at: a camera's view, or a canvas of the interface.</summary>
public abstract class ScreenLayer : Component
{
    private static readonly List<ScreenLayer> Layers = [];

    /// <summary>Higher layers are drawn later and get the pointer first. Among equals, the one enabled last is on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Layers.Remove(this))
                Insert();
        }
    }

    /// <summary>Whether a pointer on this layer is on the interface, rather than in the world.</summary>
    public abstract bool IsInterface { get; }

    /// <summary>Says that this layer hides the whole screen, so that those beneath need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The topmost node at a screen point, and the layer it is on.</summary>
    public static (Node? Node, ScreenLayer? Layer) Pick(Vector2 screenPoint)
    {
        for (int i = Layers.Count - 1; i >= 0; i--)
        {
            if (Layers[i].HitTest(screenPoint) is { } node)
                return (node, Layers[i]);
        }

        return default;
    }

    /// <summary>Adds to the hash everything that <see cref="DrawAll"/> would draw.</summary>
    internal static void DescribeAll(ref HashCode look)
    {
        for (int i = FirstDrawn; i < Layers.Count; i++)
        {
            look.Add(RuntimeHelpers.GetHashCode(Layers[i]));
            try
            {
                Layers[i].Describe(ref look);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                look.Add(Time.FrameCount);
            }
        }
    }

    internal static void DrawAll(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        for (int i = FirstDrawn; i < Layers.Count; i++)
        {
            int depth = canvas.Save();
            try
            {
                Layers[i].Draw(canvas);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            canvas.RestoreToCount(depth);
        }
    }

    private static int FirstDrawn => Math.Max(0, Layers.FindLastIndex(layer => layer.IsOpaque));

    /// <summary>
    /// Adds to the hash everything that decides what the layer draws, so that an unchanged hash means an unchanged picture.
    /// A layer that cannot say is taken to change in every frame.
    /// </summary>
    internal virtual void Describe(ref HashCode look) => look.Add(Time.FrameCount);

    /// <param name="canvas">In pixels from the top left corner, y down.</param>
    protected abstract void Draw(SKCanvas canvas);

    /// <param name="screenPoint">In pixels from the bottom left corner, y up.</param>
    protected abstract Node? HitTest(Vector2 screenPoint);

    protected override void OnEnable() => Insert();

    protected override void OnDisable() => Layers.Remove(this);

    private void Insert() => Layers.Insert(Layers.FindLastIndex(layer => layer.Order <= Order) + 1, this);
}
