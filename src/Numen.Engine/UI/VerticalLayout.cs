/*
 * Measures a column and places its items from the top down. An item's height depends on its width,
 * so CollectHeights settles each width first, and it must run before Total or Share, which are
 * handed no heights themselves.
 */
namespace Numen.Engine.UI;

/// <summary>A column, from top to bottom. Its children are as wide as it is unless they have a width of their own.</summary>
public sealed class VerticalLayout : LinearLayout
{
    public VerticalLayout() => (StretchesChildren, Alignment) = (true, Anchor.Top);

    protected override Extent ContentWidth()
    {
        Extent widest = default;
        foreach (var item in Items)
            widest = Extent.Max(widest, item.MeasureWidth());
        return widest;
    }

    protected override Extent ContentHeight(float width)
    {
        CollectHeights(width);
        return Total();
    }

    protected override void Arrange(Vector2 room)
    {
        CollectHeights(room.X);
        var heights = Share(room.Y, out float spare);
        // Slots count y downwards, so this is the room left above the first item: 40 spare with a
        // Lead.Y of 0.5 starts it at 20.
        float y = spare * Lead.Y;
        for (int i = 0; i < heights.Length; i++)
        {
            float width = WidthOf(Items[i], room.X);
            Place(Items[i], new Vector2((room.X - width) * Lead.X, y), new Vector2(width, heights[i]));
            y += heights[i] + Spacing;
        }
    }

    private float WidthOf(RectTransform item, float room) => Across(item, item.MeasureWidth(), room, axis: 0);

    private void CollectHeights(float width)
    {
        var wishes = Wishes;
        for (int i = 0; i < wishes.Length; i++)
            wishes[i] = Items[i].MeasureHeight(WidthOf(Items[i], width));
    }
}
