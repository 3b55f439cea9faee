using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.UI;

// The two walks over the tree. They run every frame, and allocate nothing.
public sealed partial class Canvas
{
    private static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    // The node's own space with y turned down, as Skia wants it.
    private static void Enter(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private void DrawBranch(SKCanvas canvas, Node node, Matrix3x2 parentToDevice, float opacity)
    {
        Clip? clip = null;
        foreach (var component in node.Components)
        {
            if (component is Canvas inner && inner != this && (!inner.Enabled || inner.OverridesOrder))
                return;
            if (component is CanvasGroup group)
                opacity *= Mathematics.Clamp01(group.Alpha);
            else if (component is Clip { Enabled: true } found)
                clip = found;
        }

        if (opacity <= 0 && !_isRehearsing)
            return;

        var toDevice = Flatten(node.LocalToParent) * parentToDevice;
        if (clip != null)
        {
            canvas.Save();
            Enter(canvas, toDevice);
            canvas.ClipRect(clip.RectTransform.Rect.Flipped());
        }

        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;

            Enter(canvas, toDevice);
            graphic.Draw(canvas, opacity);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf || _isRehearsing)
                DrawBranch(canvas, node.Children[i], toDevice, opacity);
        }

        if (clip != null)
            canvas.Restore();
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
