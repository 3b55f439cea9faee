using Numen.Engine.Graphics;
using Numen.Engine.Scenes;

namespace Numen.Engine.UI;

/// <summary>Says where a piece of a tree goes and how large it is. Each method returns what it was called on.</summary>
public static class Placing
{
    extension(IHasNode piece)
    {
        /// <summary>The node's rectangle, which it is given if it has none.</summary>
        public RectTransform Rect => piece.Node.GetOrAdd<RectTransform>();
    }

    extension<T>(T piece) where T : IHasNode
    {
        /// <summary>Puts a point of this on the same point of the parent, and moves it right by x and up by y.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0) => piece.Anchored(anchor, anchor, x, y);

        /// <summary>Puts this one's <paramref name="pivot"/> on the parent's <paramref name="anchor"/>.</summary>
        public T Anchored(Anchor anchor, Anchor pivot, float x = 0, float y = 0)
        {
            var rect = RectOf(piece);
            rect.AnchorMin = rect.AnchorMax = anchor.Point();
            (rect.Pivot, rect.AnchoredPosition) = (pivot.Point(), new Vector2(x, y));
            return piece;
        }

        /// <summary>Fills the parent.</summary>
        public T Stretch(float margin = 0) => piece.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) => piece.StretchX(left, right).StretchY(top, bottom);

        /// <summary>As wide as the parent. Call it after <c>Anchored</c>, which says where it is on the other axis.</summary>
        public T StretchX(float left = 0, float right = 0) => piece.Set(rect => rect.StretchAlong(0, left, right));

        public T StretchY(float top = 0, float bottom = 0) => piece.Set(rect => rect.StretchAlong(1, bottom, top));

        public T Sized(float width, float height) => piece.Width(width).Height(height);

        public T Sized(float side) => piece.Sized(side, side);

        public T Width(float width) => piece.Set(rect => rect.Width = width);

        public T Height(float height) => piece.Set(rect => rect.Height = height);

        public T MinWidth(float width) => piece.Set(rect => rect.MinSize = rect.MinSize with { X = width });

        public T MinHeight(float height) => piece.Set(rect => rect.MinSize = rect.MinSize with { Y = height });

        public T MaxWidth(float width) => piece.Set(rect => rect.MaxSize = rect.MaxSize with { X = width });

        public T MaxHeight(float height) => piece.Set(rect => rect.MaxSize = rect.MaxSize with { Y = height });

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Flexible(float share = 1) => piece.Set(rect => rect.Flex = share);

        /// <summary>Leaves the parent's layout, to hang from its anchors: a badge, a glow, a close button.</summary>
        public T Floating() => piece.Set(rect => rect.IgnoresLayout = true);

        public T Padding(float all) => piece.Padding(all, all, all, all);

        public T Padding(float horizontal, float vertical) => piece.Padding(horizontal, vertical, horizontal, vertical);

        public T Padding(float left, float top, float right, float bottom)
        {
            piece.Node.Require<LayoutGroup>().Padding = new Insets(left, top, right, bottom);
            return piece;
        }

        public T Spacing(float gap)
        {
            piece.Node.Require<LayoutGroup>().Spacing = gap;
            return piece;
        }

        /// <summary>Where a group's children gather, or where a label's text stands in its rectangle.</summary>
        public T Aligned(Anchor alignment)
        {
            if (piece is Label label)
                label.Style = label.Style.AlignedTo(alignment);
            else
                piece.Node.Require<LayoutGroup>().Alignment = alignment;
            return piece;
        }

        /// <summary>Whether a row's children are as high as it, or a column's as wide.</summary>
        public T StretchChildren(bool stretches = true)
        {
            piece.Node.Require<LinearLayout>().StretchesChildren = stretches;
            return piece;
        }

        private T Set(Action<RectTransform> change)
        {
            change(RectOf(piece));
            return piece;
        }
    }

    private static RectTransform RectOf(IHasNode piece) => piece.Rect;
}
