/*
 * Turns presses and drags into the view's scroll position; OnLateFrame then sets the thumb's
 * anchors from that position, so scrolling by other means moves it too.
 */
using Numen.Engine.Input;

namespace Numen.Engine.UI.Controls;

/// <summary>Shows which part of a vertical scroll view is in sight, and moves it. It hides while everything is.</summary>
public sealed class Scrollbar(ScrollView view, RectTransform thumb) : Control, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    /// <summary>
    /// Offset of the press from the thumb's centre, so the thumb does not jump when grabbed; zero
    /// after a press beside it, which centres the thumb there.
    /// </summary>
    private float _grip;

    private float ThumbShare => Math.Clamp(view.Viewport.Height / Math.Max(1, view.Content.Height), ShortestThumb, 1);

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        var held = thumb.ScreenRect;
        _grip = pointer.Position.Y >= held.Min.Y && pointer.Position.Y <= held.Max.Y ? pointer.Position.Y - held.Center.Y : 0;
        OnDrag(pointer);
    }

    public void OnBeginDrag(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer)
    {
        if (!Accepts(pointer))
            return;

        var track = RectTransform.ScreenRect;
        // The centre stays half a thumb from either end: on a track of 200 with a share of 0.25,
        // it travels from 25 to 175.
        float half = track.Height * ThumbShare / 2;
        view.VerticalNormalizedPosition =
            Mathematics.InverseLerp(track.Min.Y + half, track.Max.Y - half, pointer.Position.Y - _grip);
    }

    public void OnEndDrag(Pointer pointer)
    {
    }

    protected override void OnLateFrame()
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        group.BlocksPointer = view.Range.Y > 0;
        group.Alpha = group.BlocksPointer ? 1 : 0;

        // Clamping keeps the thumb on its track when the position leaves 0 to 1.
        float bottom = Mathematics.Clamp01(view.VerticalNormalizedPosition) * (1 - ThumbShare);
        thumb.AnchorMin = thumb.AnchorMin with { Y = bottom };
        thumb.AnchorMax = thumb.AnchorMax with { Y = bottom + ThumbShare };
    }
}
