using System.Runtime.CompilerServices;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.UI;

// The walks over the tree. They run every frame, and allocate nothing.
public sealed partial class Canvas
{
    // What the tree paints this frame, in order; kept from frame to frame for its room.
    private readonly List<Stroke> _strokes = [];
    private PaintCache? _collecting;

    private static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    // The node's own space with y turned down, as Skia wants it.
    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    private void DrawBranch(SKCanvas canvas, Node node, Matrix3x2 parentToDevice, float opacity)
    {
        _strokes.Clear();
        _collecting = null;
        Collect(node, parentToDevice, opacity);

        int depth = canvas.Save();
        for (int i = 0; i < _strokes.Count; i++)
        {
            if (_strokes[i].Source is PaintCache cache)
            {
                cache.Draw(canvas, _strokes, i + 1, _strokes[i].End);
                i = _strokes[i].End - 1;
            }
            else
            {
                _strokes[i].Play(canvas, SKMatrix.Identity);
            }
        }

        canvas.RestoreToCount(depth);
    }

    // The walk of the drawing, onto a screen with no other transformation.
    private void DescribeTree(ref HashCode look)
    {
        _strokes.Clear();
        _collecting = null;
        Collect(Node, ParentToScreen * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height), CanvasGroup.OpacityOf(Node.Parent));
        foreach (var stroke in _strokes)
            stroke.Describe(ref look);
    }

    private void Collect(Node node, Matrix3x2 parentToDevice, float opacity)
    {
        Clip? clip = null;
        PaintCache? cache = null;
        foreach (var component in node.Components)
        {
            if (component is Canvas inner && inner != this && (!inner.Enabled || inner.OverridesOrder))
                return;
            if (component is CanvasGroup group)
                opacity *= Mathematics.Clamp01(group.Alpha);
            else if (component is Clip { Enabled: true } found)
                clip = found;
            else if (component is PaintCache { Enabled: true } kept && _collecting == null && !_isRehearsing)
                cache = kept;
        }

        if (opacity <= 0 && !_isRehearsing)
            return;

        int start = _strokes.Count;
        if (cache != null)
        {
            _strokes.Add(new Stroke(cache, default, opacity));
            _collecting = cache;
        }

        var toDevice = Flatten(node.LocalToParent) * parentToDevice;
        if (clip != null)
            _strokes.Add(new Stroke(clip, toDevice, opacity));

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                _strokes.Add(new Stroke(graphic, toDevice, opacity));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf || _isRehearsing)
                Collect(node.Children[i], toDevice, opacity);
        }

        if (clip != null)
            _strokes.Add(new Stroke(null, default, opacity));

        if (cache != null)
        {
            _strokes[start] = _strokes[start] with { End = _strokes.Count };
            _collecting = null;
        }
    }

    private Node? HitBranch(Node node, Vector2 inParent)
    {
        if (!Matrix3x2.Invert(Flatten(node.LocalToParent), out var toLocal))
            return null;

        var point = Vector2.Transform(inParent, toLocal);
        bool isHit = false;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas inner when !inner.Enabled || !inner.TakesPointer || (inner != this && inner.OverridesOrder):
                case CanvasGroup { BlocksPointer: false }:
                case Clip { Enabled: true } clip when !clip.RectTransform.Rect.Contains(point):
                    return null;
                case Graphic { Enabled: true, BlocksPointer: true } graphic:
                    isHit |= graphic.RectTransform.Rect.Contains(point);
                    break;
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].ActiveSelf && HitBranch(node.Children[i], point) is { } hit)
                return hit;
        }

        return isHit ? node : null;
    }
}

/// <summary>
/// One step of painting a canvas: a graphic to draw, a clip to begin (a <see cref="Clip"/>) or to end (none), or the start
/// of a branch that a <see cref="PaintCache"/> keeps, which runs to <see cref="End"/>.
/// </summary>
internal readonly record struct Stroke(Component? Source, Matrix3x2 ToDevice, float Opacity, int End = 0)
{
    /// <param name="shift">Moves the stroke from the device onto another canvas.</param>
    public void Play(SKCanvas canvas, SKMatrix shift)
    {
        switch (Source)
        {
            case Graphic graphic:
                canvas.SetMatrix(shift.PreConcat(Canvas.ToSkia(ToDevice)));
                graphic.Draw(canvas, Opacity);
                break;
            case Clip clip:
                canvas.Save();
                canvas.SetMatrix(shift.PreConcat(Canvas.ToSkia(ToDevice)));
                canvas.ClipRect(clip.RectTransform.Rect.Flipped());
                break;
            case null:
                canvas.Restore();
                break;
        }
    }

    public void Describe(ref HashCode look)
    {
        look.Add(RuntimeHelpers.GetHashCode(Source));
        look.Add(ToDevice);
        look.Add(Opacity);
        if (Source is Clip clip)
            look.Add(clip.RectTransform.Rect);
        else if (Source is Graphic graphic && !graphic.Describe(ref look))
            look.Add(Time.FrameCount);
    }

    /// <summary>Where the stroke may paint on the device; empty for all but a graphic.</summary>
    public SKRect DeviceReach => Source is Graphic graphic ? Canvas.ToSkia(ToDevice).MapRect(graphic.Reach()) : SKRect.Empty;

    /// <summary>For a clip, what it leaves of the device.</summary>
    public SKRect DeviceClip => Source is Clip clip ? Canvas.ToSkia(ToDevice).MapRect(clip.RectTransform.Rect.Flipped()) : SKRect.Empty;
}
