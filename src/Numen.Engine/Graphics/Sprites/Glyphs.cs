using Material.Icons;
using SkiaSharp;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>
/// The outlines of the icon library, by the names of <see cref="MaterialIconKind"/>. Where the library has nothing that fits,
/// SVG path data on a grid of 24 may stand in for a name.
/// </summary>
public static class Glyphs
{
    private const float GridSize = 24;

    private static readonly Lock Library = new();

    // The library is one huge method that takes some 50 ms to compile. Names are asked for well before the first outline is.
    static Glyphs() => Task.Run(() => PathData(default));

    public static bool Exists(string name) => IsDrawnByHand(name) || Enum.IsDefined(typeof(MaterialIconKind), name);

    /// <summary>The name itself. A wrong one is refused at once, not when the glyph is first painted.</summary>
    public static string Require(string name) =>
        Exists(name) ? name : throw new ArgumentException($"There is no glyph \"{name}\".");

    /// <summary>A new path of the glyph, scaled to fill a square.</summary>
    public static SKPath Outline(string name, SKRect square)
    {
        bool byHand = IsDrawnByHand(name);
        var path = SKPath.ParseSvgPathData(byHand ? name : PathData(Enum.Parse<MaterialIconKind>(name)));
        if (byHand)
            path.FillType = SKPathFillType.EvenOdd;
        float scale = square.Width / GridSize;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, square.Left, square.Top));
        return path;
    }

    // Sprites are painted on several threads, and the library makes no promise about that.
    private static string PathData(MaterialIconKind kind)
    {
        lock (Library)
            return MaterialIconDataProvider.GetData(kind);
    }

    private static bool IsDrawnByHand(string name) => name is ['M', >= '0' and <= '9', ..];
}
