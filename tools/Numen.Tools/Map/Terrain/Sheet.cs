/*
 * Wraps a bitmap and a canvas whose origin is the middle of the map, with y growing northwards and
 * lengths in map units. There are two ways to use it: draw on a sheet through Canvas, Fill, Stroke
 * and Shade, or make one with Wash and read it back with Sample. Sample and Shade convert between
 * pixels and map units by hand, so they must agree with the transform set in the constructor.
 */
using NetTopologySuite.Geometries;
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>A picture of the whole map that is drawn on, and read from, in map units.</summary>
internal sealed class Sheet : IDisposable
{
    public const int FullWidth = 6144;
    private const int WashWidth = FullWidth / 4;

    private readonly int _width;
    private readonly int _height;
    private readonly float _scale;
    /// <summary>
    /// Set by Wash alone, once the drawing is done. Sample needs it, and doesn't see anything drawn
    /// later.
    /// </summary>
    private SKColor[]? _pixels;

    public Sheet(int width = FullWidth)
    {
        _scale = width / Projection.Width;
        (_width, _height) = (width, (int)MathF.Round(Projection.Height * _scale));
        Bitmap = new SKBitmap(_width, _height);
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.Black);
        Canvas.Translate(_width / 2f, _height / 2f);
        // The negative scale turns y upwards, as bitmap rows count down from the north.
        Canvas.Scale(_scale, -_scale);
    }

    public SKBitmap Bitmap { get; }

    public SKCanvas Canvas { get; }

    /// <summary>A small sheet for soft-edged things, to be sampled once it is drawn.</summary>
    public static Sheet Wash(Action<Sheet> draw)
    {
        var sheet = new Sheet(WashWidth);
        draw(sheet);
        sheet._pixels = sheet.Bitmap.Pixels;
        return sheet;
    }

    public static Vector3 Rgb(SKColor colour) => new Vector3(colour.Red, colour.Green, colour.Blue) / 255;

    public static SKColor Colour(Vector3 rgb)
    {
        // Clamping comes first, since lit colours can exceed 1 and would not fit a byte. Adding
        // 0.5 rounds: 0.5 becomes 128, and 1 becomes 255.5, cut to 255.
        rgb = Vector3.Clamp(rgb, Vector3.Zero, Vector3.One) * 255 + new Vector3(0.5f);
        return new SKColor((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z);
    }

    public static SKPath PathOf(IEnumerable<Vector2[]> lines, bool closed)
    {
        // With even-odd filling, a ring inside another is a hole whichever way its points run.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var line in lines)
            builder.AddPoly([.. line.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    public static SKPath PathOf(Geometry area) =>
        PathOf(area.Polygons().SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell)).Select(Lines.Points), closed: true);

    public Vector3 Sample(Vector2 point)
    {
        // Pixel centres lie at halves, hence the 0.5. The upper limit leaves room for the next
        // pixel: at width 1536, x stops at 1534.99, so the neighbour is 1535, the last one. Points
        // off the map take the colour of its edge.
        float x = Math.Clamp(_width / 2f + point.X * _scale - 0.5f, 0, _width - 1.01f);
        float y = Math.Clamp(_height / 2f - point.Y * _scale - 0.5f, 0, _height - 1.01f);
        int index = (int)y * _width + (int)x;
        Vector3 Row(int at) => Vector3.Lerp(Rgb(_pixels![at]), Rgb(_pixels[at + 1]), x - (int)x);
        return Vector3.Lerp(Row(index), Row(index + _width), y - (int)y);
    }

    /// <summary>Gives every pixel a new colour, worked out from its position and its present colour.</summary>
    public void Shade(Func<Vector2, Vector3, Vector3> shader)
    {
        var pixels = Bitmap.Pixels;
        // Rows run in parallel and each pixel writes only its own entry, so the shader must be
        // callable from several threads and must not depend on their order.
        Parallel.For(0, _height, y =>
        {
            for (int x = 0; x < _width; x++)
            {
                var point = new Vector2(x + 0.5f - _width / 2f, _height / 2f - y - 0.5f) / _scale;
                pixels[y * _width + x] = Colour(shader(point, Rgb(pixels[y * _width + x])));
            }
        });
        // Replaces the whole bitmap at once, whatever clip or transform the canvas has.
        Bitmap.Pixels = pixels;
    }

    public void Fill(SKPath path, SKColor colour, float blur = 0)
    {
        using var paint = Brush(colour, blur);
        Canvas.DrawPath(path, paint);
    }

    public void Fill(Vector2[] ring, SKColor colour, float blur = 0)
    {
        using var path = PathOf([ring], closed: true);
        Fill(path, colour, blur);
    }

    public void Stroke(SKPath path, SKColor colour, float width, float blur = 0)
    {
        // Width and blur follow the canvas's current scale, so they are in map units unless the
        // caller has scaled further.
        using var paint = Brush(colour, blur);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(Vector2[] line, SKColor colour, float width, bool closed = false)
    {
        using var path = PathOf([line], closed);
        Stroke(path, colour, width);
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    private static SKPaint Brush(SKColor colour, float blur) => new()
    {
        Color = colour,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
