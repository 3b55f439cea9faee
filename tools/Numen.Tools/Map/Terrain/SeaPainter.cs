/*
 * Fills a sheet with sea and its engraved ornaments. Paint first makes two blurred washes of the
 * coast, which tell Water and the wave test how close land is. It shades the whole sheet, then
 * draws the grid, waves, rhumb lines, roses, beasts and coastal lines over it. A last shading
 * fades everything into the colour beyond the map. The land is not drawn here, so it has to be
 * painted afterwards.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>Paints the sea: lamplit depths, pale shelves, and the lines that a chart maker engraves on it.</summary>
internal static class SeaPainter
{
    /// <summary>What the game fills the window with beyond the map.</summary>
    private static readonly Vector3 Beyond = Sheet.Rgb(0xFF0C2332);

    private static readonly Vector3 Deep = Sheet.Rgb(0xFF0F2B3B);
    private static readonly Vector3 Lamplit = Sheet.Rgb(0xFF235766);
    private static readonly Vector3 Shelf = Sheet.Rgb(0xFF2F7280);
    private static readonly Vector3 Shallows = Sheet.Rgb(0xFF5C9F9B);
    private static readonly SKColor Foam = 0xFFBFE3DA;
    private static readonly SKColor Gilt = 0xFFC9A45A;

    private static readonly Vector2 Rose = Projection.ToMap(-122, -12);
    private static readonly Vector2 Serpent = Projection.ToMap(72, -46);
    private static readonly Vector2 Whale = Projection.ToMap(-106, -42);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the three
    /// places it collects.
    /// </summary>
    private static readonly Vector2[] Ornaments = [Rose, Serpent, Whale];
    private static readonly Vector2[] Stars = Lines.Parse("-38 22, 80 -27, 163 30, -14 -30");

    /// <summary>
    /// The lines grow fainter with their distance from the coast.
    /// </summary>
    private static readonly (float Distance, byte Alpha)[] WaterLines = [(0.26f, 105), (0.56f, 76), (0.94f, 52), (1.42f, 30)];

    public static void Paint(Sheet sheet, Geometry land, SKPath coast)
    {
        // The narrow wash marks the shallows, the wide one the shelf. Both are white on land and
        // fade to black offshore.
        using var near = Sheet.Wash(wash => Spread(wash, coast, reach: 0.25f, blur: 0.45f));
        using var far = Sheet.Wash(wash => Spread(wash, coast, reach: 1.6f, blur: 1.9f));
        // Ignores the present colour, so anything drawn earlier would be lost.
        sheet.Shade((point, _) => Water(point, near, far));

        DrawGraticule(sheet);
        // Waves keep off the shelf and 9 units away from the ornaments, which clears the large
        // rose of radius 8 by one unit.
        DrawWaves(sheet, point => far.Sample(point).X < 0.08f && Ornaments.All(place => Vector2.Distance(place, point) > 9));
        foreach (var centre in Stars.Append(Rose))
            DrawRhumbLines(sheet, centre);
        foreach (var centre in Stars)
            CompassRose.DrawStar(sheet, centre, radius: 1.5f);
        CompassRose.Draw(sheet, Rose, radius: 8);
        SeaBeasts.DrawSerpent(sheet, Serpent);
        SeaBeasts.DrawWhale(sheet, Whale);

        var outline = DouglasPeuckerSimplifier.Simplify(land, 0.04);
        foreach (var (distance, alpha) in WaterLines)
        {
            // Growing by 0.25 too much and shrinking back closes narrow inlets, so the lines run
            // smoothly past them. The first line goes out 0.51 and back to 0.26.
            using var line = Sheet.PathOf(outline.Buffer(distance + 0.25).Buffer(-0.25));
            sheet.Stroke(line, Foam.WithAlpha(alpha), 0.052f);
        }

        // Comes last so that the ornaments fade at the rim along with the water.
        sheet.Shade((point, colour) => Vector3.Lerp(Beyond, colour, Lamp.Reach(point)));
    }

    private static void Spread(Sheet wash, SKPath coast, float reach, float blur)
    {
        // The blur applies to the layer as a whole when Restore merges it, so fill and stroke
        // soften as one shape.
        using var soften = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur) };
        wash.Canvas.SaveLayer(soften);
        wash.Fill(coast, SKColors.White);
        // Half of a stroke falls on either side of the coast, hence twice the reach.
        wash.Stroke(coast, SKColors.White, 2 * reach);
        wash.Canvas.Restore();
    }

    private static Vector3 Water(Vector2 point, Sheet near, Sheet far)
    {
        float lamp = Lamp.Glow(point);
        float clouds = Noise.Fractal(point / 14, octaves: 7, seed: 90, roughness: 0.62f);
        // Noise squeezed three times more in y than in x gives streaks that run east and west.
        float grain = Noise.At(point * new Vector2(3, 9), seed: 98);
        var colour = Vector3.Lerp(Deep, Lamplit, lamp) * (1 + 0.15f * clouds + 0.03f * grain);

        float shelf = far.Sample(point).X;
        shelf *= 1 + 0.55f * Noise.Fractal(point / 4, octaves: 4, seed: 100);
        // At most 0.62 * 1.1, or 0.68, of the shelf colour is mixed in, so the lamplit depths
        // still show through.
        colour = Vector3.Lerp(colour, Shelf * (0.8f + 0.2f * lamp), 0.62f * MathF.Min(shelf, 1.1f));
        return Vector3.Lerp(colour, Shallows, 0.5f * near.Sample(point).X);
    }

    private static void DrawGraticule(Sheet sheet)
    {
        const double Tropic = 23.4, PolarCircle = 66.6;
        var faint = Foam.WithAlpha(20);
        for (int longitude = -240; longitude <= 270; longitude += 30)
            sheet.Stroke([.. Enumerable.Range(-90, 181).Select(lat => Projection.ToMap(longitude, lat))], faint, 0.05f);
        foreach (double latitude in new[] { -PolarCircle, -45, -Tropic, Tropic, 45, PolarCircle })
            sheet.Stroke([Projection.ToMap(-300, latitude), Projection.ToMap(300, latitude)], faint, 0.05f);

        // The equator is a scale bar, in steps of five degrees.
        var half = new Vector2(0, 0.11f);
        for (int longitude = -180; longitude < 200; longitude += 5)
        {
            var (west, east) = (Projection.ToMap(longitude, 0), Projection.ToMap(longitude + 5, 0));
            Vector2[] step = [west - half, east - half, east + half, west + half];
            sheet.Stroke(step, Gilt.WithAlpha(56), 0.035f, closed: true);
            // Fills every other step, such as 0 to 5 but not 5 to 10, while all are outlined.
            if (longitude % 10 == 0)
                sheet.Fill(step, Gilt.WithAlpha(48));
        }
    }

    private static void DrawRhumbLines(Sheet sheet, Vector2 centre)
    {
        const int Winds = 32;
        const float Reach = 62;
        for (int wind = 0; wind < Winds; wind++)
        {
            var end = centre + Reach * CompassRose.Bearing((float)wind / Winds);
            // Every fourth of the 32 winds is brighter, which makes eight main directions.
            var colour = wind % 4 == 0 ? Gilt.WithAlpha(110) : Gilt.WithAlpha(54);
            // Drawn with its own paint, as Sheet.Stroke takes one flat colour and these lines must
            // fade out at their far end.
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(centre.X, centre.Y), Reach, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.05f, Shader = fade };
            sheet.Canvas.DrawLine(centre.X, centre.Y, end.X, end.Y, paint);
        }
    }

    private static void DrawWaves(Sheet sheet, Func<Vector2, bool> isOpen)
    {
        const float Spacing = 2.6f;
        for (int row = -22; row <= 22; row++)
        {
            for (int column = -38; column <= 38; column++)
            {
                var start = Spacing * new Vector2(column + Noise.White(column, row, 7), row + 0.7f * Noise.White(column, row, 8));
                // The broad noise is weighed against a random value for each cell, so waves gather
                // in some waters and thin out in others.
                if (!isOpen(start) || Noise.At(start / 13, seed: 110) < Noise.White(column, row, 9) - 0.2f)
                    continue;

                sheet.Stroke(Wave(start, crests: 3), Foam.WithAlpha(58), 0.055f);
                sheet.Stroke(Wave(start + new Vector2(0.55f, -0.3f), crests: 2), Foam.WithAlpha(38), 0.055f);
            }
        }

        // Starts at step 4, in a trough, and peaks at each multiple of 8. Three crests take steps
        // 4 to 28, with peaks at 8, 16 and 24.
        static Vector2[] Wave(Vector2 start, int crests) => [.. Enumerable.Range(4, crests * 8 + 1)
            .Select(step => start + new Vector2(step * 0.055f, -0.14f * MathF.Abs(MathF.Sin(step * MathF.PI / 8))))];
    }
}
