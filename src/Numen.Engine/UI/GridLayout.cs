namespace Numen.Engine.UI;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Anchor.Top;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>Zero takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    protected override Extent ContentWidth() => Columns > 0
        ? new Extent(Length(Math.Min(Columns, Items.Count), CellSize.X))
        : new Extent(CellSize.X, Length(Items.Count, CellSize.X));

    protected override Extent ContentHeight(float width) => new(Length(RowsOf(ColumnsIn(width)), CellSize.Y));

    protected override void Arrange(Vector2 room)
    {
        int columns = ColumnsIn(room.X);
        var used = new Vector2(Length(Math.Min(columns, Items.Count), CellSize.X), Length(RowsOf(columns), CellSize.Y));
        var start = (room - used) * Lead;
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], start + (new Vector2(i % columns, i / columns) * (CellSize + new Vector2(Spacing))), CellSize);
    }

    // Half a unit of grace keeps rounding from dropping a column that was measured to fit.
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.5f) / (CellSize.X + Spacing)));

    private int RowsOf(int columns) => (Items.Count + columns - 1) / columns;

    private float Length(int cells, float cell) => (cells * cell) + Gaps(cells);
}
