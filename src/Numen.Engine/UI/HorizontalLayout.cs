/*
 * Measures and places a row in a fixed order: collect the items' width wishes, let the base class
 * total or share them, and only then ask for heights, which depend on the widths granted.
 */
namespace Numen.Engine.UI;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override Extent ContentWidth()
    {
        CollectWidths();
        return Total();
    }

    protected override Extent ContentHeight(float width)
    {
        CollectWidths();
        var widths = Share(width, out _);
        Extent tallest = default;
        for (int i = 0; i < widths.Length; i++)
            tallest = Extent.Max(tallest, Items[i].MeasureHeight(widths[i]));
        return tallest;
    }

    protected override void Arrange(Vector2 room)
    {
        CollectWidths();
        var widths = Share(room.X, out float spare);
        // Spare is negative when the items do not fit: at -20 with a lead of 0.5, the row starts
        // at -10 and overflows both sides equally.
        float x = spare * Lead.X;
        for (int i = 0; i < widths.Length; i++)
        {
            float height = Across(Items[i], Items[i].MeasureHeight(widths[i]), room.Y, axis: 1);
            Place(Items[i], new Vector2(x, (room.Y - height) * Lead.Y), new Vector2(widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    private void CollectWidths()
    {
        // Fills the base class's own buffer, which Total and Share read, so it must run before
        // either.
        var wishes = Wishes;
        for (int i = 0; i < wishes.Length; i++)
            wishes[i] = Items[i].MeasureWidth();
    }
}
