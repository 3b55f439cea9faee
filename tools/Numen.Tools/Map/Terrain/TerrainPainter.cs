/*
 * Composes the full picture on one sheet and hands it to the caller, who must dispose of it. Paint
 * prepares the coast, rivers and lakes once, then lays down the sea, the land's shadow, the
 * ground, the waters, the trees, the borders and the coastline. Each layer covers the ones before
 * it. From the ground to the borders, all drawing is clipped to the coast.
 */
using NetTopologySuite.Geometries;
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>Paints the picture of the world, layer by layer: sea, ground, waters, woods and ink.</summary>
internal static class TerrainPainter
{
    private static readonly SKColor Ink = 0xFF2A2016;
    private static readonly SKColor Parchment = 0xFFF2E5C3;
    private static readonly SKColor FreshWater = 0xFF457885;

    public static Sheet Paint(TerrainPlan plan, List<Region> regions, Geometry land)
    {
        using var coast = Sheet.PathOf(land);
        using var ground = new Ground(plan);
        // Kept as a list because the same lines are drawn as rivers and later used to keep trees
        // off the banks.
        var rivers = plan.Rivers.Select(river => Meandering(Lines.Parse(river).Rounded(2).Subdivided(0.06f))).ToList();
        using var lakes = Sheet.PathOf(
            plan.Lakes.Select(lake => Meandering(Lines.Parse(lake).Rounded(1, closed: true).Subdivided(0.06f, closed: true))),
            closed: true);

        var sheet = new Sheet();
        SeaPainter.Paint(sheet, land, coast);
        DropShadow(sheet, coast);

        sheet.Canvas.Save();
        // The clip cuts away the outer half of the pale coastal glow and the opaque black around
        // the ground layer, which would otherwise hide the sea.
        sheet.Canvas.ClipPath(coast, antialias: true);
        LayGround(sheet, ground, coast);
        sheet.Stroke(coast, Parchment.WithAlpha(105), 0.26f, blur: 0.11f);
        rivers.ForEach(river => DrawRiver(sheet, river));
        sheet.Fill(lakes, FreshWater);
        sheet.Stroke(lakes, Ink.WithAlpha(150), 0.045f);

        using var borders = Sheet.PathOf(Borders(regions, land), closed: false);
        // A mask of where trees may stand: white land with black lakes, and black strokes that
        // keep trees about 0.25 units from coasts, waters and borders.
        using var dry = Sheet.Wash(wash =>
        {
            using var banks = Sheet.PathOf(rivers, closed: false);
            wash.Fill(coast, SKColors.White);
            wash.Fill(lakes, SKColors.Black);
            foreach (var line in new[] { coast, lakes, banks, borders })
                wash.Stroke(line, SKColors.Black, 0.5f);
        });
        Woodland.Plant(sheet, ground, point => dry.Sample(point).X > 0.6f);

        sheet.Stroke(borders, Parchment.WithAlpha(130), 0.34f, blur: 0.07f);
        sheet.Stroke(borders, Ink.WithAlpha(225), 0.1f);
        sheet.Canvas.Restore();
        // Drawn after Restore, so that the outline keeps its full width on both sides of the
        // coast.
        sheet.Stroke(coast, Ink.WithAlpha(220), 0.06f);
        return sheet;
    }

    private static Vector2[] Meandering(Vector2[] line) => line.Wandering(reach: 0.26f, curveLength: 0.9f);

    private static void DropShadow(Sheet sheet, SKPath coast)
    {
        sheet.Canvas.Save();
        // Shifts the shadow to the south-east, away from the light. The land later covers all but
        // a sliver on that side.
        sheet.Canvas.Translate(0.1f, -0.14f);
        sheet.Fill(coast, 0x9606161E, blur: 0.11f);
        sheet.Canvas.Restore();
    }

    private static void LayGround(Sheet sheet, Ground ground, SKPath coast)
    {
        // The ground is costly to work out, so only where there is land.
        using var layer = new Sheet();
        layer.Fill(coast, SKColors.White);
        // Widens the mask by 0.1 units, so that the soft edge of the clip blends ground into the
        // sea and not black.
        layer.Stroke(coast, SKColors.White, 0.2f);
        layer.Shade((point, mask) => mask.X > 0 ? ground.Colour(point) * Lamplight(point) : mask);

        sheet.Canvas.Save();
        // The layer has the sheet's pixel size, so it is copied pixel for pixel without the map
        // transform. The clip stays in force.
        sheet.Canvas.ResetMatrix();
        using var image = SKImage.FromBitmap(layer.Bitmap);
        sheet.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        sheet.Canvas.Restore();
    }

    private static Vector3 Lamplight(Vector2 point) =>
        Vector3.Lerp(new(0.8f, 0.82f, 0.85f), new(1, 0.985f, 0.96f), Lamp.Glow(point));

    private static void DrawRiver(Sheet sheet, Vector2[] river)
    {
        const float Spring = 0.03f, Mouth = 0.14f;
        // Each piece gets its own width, so the line must run from spring to mouth. The root
        // widens it early: a quarter of the way along, it is 0.03 + 0.11 * 0.5, or 0.085. Round
        // caps hide the joins.
        for (int i = 1; i < river.Length; i++)
            sheet.Stroke(river[(i - 1)..(i + 1)], FreshWater, float.Lerp(Spring, Mouth, MathF.Sqrt((float)i / river.Length)));
    }

    // The stretches of the regions' edges that are not coast.
    private static IEnumerable<Vector2[]> Borders(List<Region> regions, Geometry land)
    {
        // Shrinking the land slightly leaves the coast outside it, so only inland edges survive
        // the intersection.
        var inland = land.Buffer(-0.02);
        // An edge can be cut into several stretches, and each becomes a line of its own, so no
        // stroke bridges the gaps.
        return regions.Select(region => region.Shape.Boundary.Intersection(inland))
            .SelectMany(lines => Enumerable.Range(0, lines.NumGeometries).Select(i => lines.GetGeometryN(i).Points()));
    }
}
