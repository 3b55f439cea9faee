using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Something that cameras draw. It does no work in a frame that is not drawn.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>The box around it in the world; empty for what has no fixed extent, which is then never culled.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    internal static List<Renderer> All { get; } = [];

    protected virtual Bounds LocalBounds => default;

    /// <summary>False while there is nothing to draw.</summary>
    protected virtual bool HasContent => true;

    /// <summary>Where it may draw, in its node's space; by default its <see cref="LocalBounds"/>.</summary>
    protected virtual Bounds ReachedBounds => LocalBounds;

    // Whether there is content is asked last, as finding out may be the dearer question.
    internal bool IsVisibleIn(WorldView view)
    {
        var reached = ReachedBounds;
        if (reached != default)
        {
            var bounds = reached.Transformed(Node.LocalToWorld);
            if (bounds.Size == default || !view.Sees(bounds.Center, bounds.Size.Length() / 2))
                return false;
        }

        return HasContent;
    }

    protected internal abstract void Draw(WorldView view);

    /// <summary>Adds to the hash everything that decides what it draws, beyond its place, its order and its opacity.</summary>
    /// <returns>False if it cannot say, and so is taken to change in every frame.</returns>
    protected internal virtual bool DescribeLook(ref HashCode look) => false;

    protected static SKBlendMode Blending(bool additive) => additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
