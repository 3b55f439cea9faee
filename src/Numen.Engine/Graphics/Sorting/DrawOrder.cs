/*
 * Builds a sort key from an item and its outermost group, if it has one, then compares keys field
 * by field. Members of a group share the first four values, so nothing outside can sort between
 * them.
 */
namespace Numen.Engine.Graphics;

/// <summary>A place in the drawing order; the greater is drawn later, and picked first.</summary>
internal readonly record struct DrawOrder(int Layer, int Order, float Nearness, long Serial, int InnerOrder, long InnerSerial)
    : IComparable<DrawOrder>
{
    public static DrawOrder Of(Sortable item)
    {
        var unit = SortingGroup.Outermost(item.Node) ?? item;
        // Y is negated so that lower is later: Y 2 gives -2, which beats -5 from Y 5.
        return new DrawOrder(
            (int)unit.Layer, unit.SortingOrder, -unit.Node.Position.Y, unit.Serial, item.SortingOrder, item.Serial);
    }

    public int CompareTo(DrawOrder other)
    {
        int difference = Layer.CompareTo(other.Layer);
        if (difference == 0)
            difference = Order.CompareTo(other.Order);
        if (difference == 0)
            difference = Nearness.CompareTo(other.Nearness);
        if (difference == 0)
            difference = Serial.CompareTo(other.Serial);
        if (difference == 0)
            difference = InnerOrder.CompareTo(other.InnerOrder);
        return difference != 0 ? difference : InnerSerial.CompareTo(other.InnerSerial);
    }
}
