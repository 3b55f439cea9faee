using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Cuts an area into strips that some shape has reached into, and strips that none has.</summary>
internal sealed class Coverage
{
    private const int Columns = 40, Rows = 22;

    // Filtering carries a shape's edge a little way beyond it.
    private const float Margin = 0.3f;

    private readonly bool[,] _isCovered = new bool[Rows, Columns];
    private readonly SKRect _area;

    /// <param name="area">With y down.</param>
    public Coverage(SKRect area)
    {
        _area = area;
        Cut();
    }

    /// <summary>Together they fill the area. The covered ones come first, so that each kind is drawn in one batch.</summary>
    public List<(SKRect Area, bool IsCovered)> Strips { get; } = [];

    /// <param name="shapes">Each with its place, y up.</param>
    public void Add(IEnumerable<(Mesh Mesh, Vector2 Place)> shapes)
    {
        float reach = (float.Hypot(_area.Width / Columns, _area.Height / Rows) / 2) + Margin;
        foreach (var (mesh, place) in shapes)
        {
            for (int row = 0; row < Rows; row++)
            {
                for (int column = 0; column < Columns; column++)
                {
                    var middle = new Vector2(Left(column + 0.5f), -Top(row + 0.5f)) - place;
                    _isCovered[row, column] = _isCovered[row, column] || float.IsFinite(mesh.DistanceTo(middle, reach));
                }
            }
        }

        Cut();
    }

    private float Left(float column) => _area.Left + (_area.Width * column / Columns);

    private float Top(float row) => _area.Top + (_area.Height * row / Rows);

    private void Cut()
    {
        Strips.Clear();
        for (int row = 0; row < Rows; row++)
        {
            for (int first = 0, end = 1; end <= Columns; end++)
            {
                bool isCovered = _isCovered[row, first];
                if (end < Columns && _isCovered[row, end] == isCovered)
                    continue;

                Strips.Insert(
                    isCovered ? 0 : Strips.Count, (new SKRect(Left(first), Top(row), Left(end), Top(row + 1)), isCovered));
                first = end;
            }
        }
    }
}
