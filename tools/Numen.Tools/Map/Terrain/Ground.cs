/*
 * Works out the colour of the land and the density of its woods at a map point, by layering noise
 * and relief over two blurred sheets. The constructor paints the covers twice, as colours and as
 * traits, with the same shapes and blurs, so that both sheets agree on where a cover ends. Colour
 * and Woods then only read those sheets and the Relief, so Sheet.Shade can call Colour from many
 * threads at once.
 */
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>The colour of the bare land at any point: its cover, rock and snow, lit from the north-west.</summary>
internal sealed class Ground : IDisposable
{
    private static readonly Vector3 Rock = Sheet.Rgb(0xFF938572);
    private static readonly Vector3 Snow = Sheet.Rgb(0xFFD8DAD6);
    private static readonly Vector3 Sunlight = new(1.33f, 1.3f, 1.22f);
    private static readonly Vector3 Shadow = new(0.4f, 0.42f, 0.5f);
    private static readonly Vector2 TowardsLight = Vector2.Normalize(new Vector2(-1, 0.9f));

    private readonly Relief _relief;
    private readonly Sheet _colours;
    private readonly Sheet _traits;

    public Ground(TerrainPlan plan)
    {
        _relief = new Relief(plan.Ranges);
        _colours = Sheet.Wash(sheet => PaintCovers(sheet, plan, cover => cover.Colour));
        _traits = Sheet.Wash(sheet => PaintCovers(sheet, plan, cover => cover.Traits));
    }

    /// <summary>How thickly trees stand at a point, and the share of them that are conifers.</summary>
    public (float Density, float Conifers) Woods(Vector2 point)
    {
        // The point is shifted just as in Colour, so woods end where the painted cover ends.
        var traits = _traits.Sample(Ragged(point));
        // The last factor is 0 where the cover has no trees, so noise can't grow clumps on bare
        // desert.
        float clumps = traits.X + 0.62f * Noise.Fractal(point / 2.2f, octaves: 3, seed: 60) * Noise.Step(0, 0.25f, traits.X);
        float belowTreeLine = Noise.Step(0.28f, 0.1f, _relief.Mass(point));
        // Density can pass 1: full jungle off the mountains, with the noise at 0, gives 1 + 0.14.
        return ((Noise.Step(0.4f, 0.62f, clumps) + 0.14f * traits.X) * belowTreeLine, traits.Y);
    }

    public Vector3 Colour(Vector2 point)
    {
        var ragged = Ragged(point);
        var traits = _traits.Sample(ragged);
        float height = _relief.Height(point);
        float mottle = Noise.Fractal(point / 3, octaves: 6, seed: 40, roughness: 0.68f);
        var colour = _colours.Sample(ragged) * (Vector3.One + mottle * new Vector3(0.11f, 0.075f, 0.06f));

        // Snow lies lower in the north: the line drops from height 0.68 at y 18 to 0.48 at y 42.
        float snowLine = 0.68f - 0.2f * Noise.Step(18, 42, point.Y);
        // Ice is told by its blue, 0xDC or 0.86, where desert has only 0x97 or 0.59. Rock is then
        // kept off it.
        float frozen = Noise.Step(0.68f, 0.8f, colour.Z);
        float rockLine = 0.11f + 0.22f * traits.X;
        colour = Vector3.Lerp(colour, Rock, 0.85f * Noise.Step(rockLine, rockLine + 0.35f, height) * (1 - frozen));
        colour = Vector3.Lerp(colour, Snow, Noise.Step(snowLine - 0.07f, snowLine + 0.07f, height + 0.06f * mottle));

        // The cold plains keep drifts of old snow.
        float drifts = Noise.Fractal(point * new Vector2(0.55f, 1.3f), octaves: 4, seed: 45, roughness: 0.65f);
        colour = Vector3.Lerp(colour, Snow, 0.6f * Noise.Step(0.85f, 1.15f, Noise.Step(29, 49, point.Y) * 1.3f + 0.6f * drifts));

        const float Stride = 0.03f;
        // Positive where the land drops towards the light, so that slopes facing it are lit.
        float slope = (height - _relief.Height(point + Stride * TowardsLight)) / Stride;
        // Tanh keeps the light between -1 and 1, so the blend below can't overshoot Sunlight or
        // Shadow.
        float light = MathF.Tanh(1.25f * slope + traits.Z * Dunes(point));
        float grain = 1 + 0.035f * Noise.At(point * 11, seed: 50);
        return grain * colour * Vector3.Lerp(Vector3.One, light > 0 ? Sunlight : Shadow, MathF.Abs(light));
    }

    public void Dispose()
    {
        _colours.Dispose();
        _traits.Dispose();
    }

    private static Vector2 Ragged(Vector2 point) =>
        point + 1.5f * Noise.Drift(point / 3.5f, octaves: 5, seed: 70, roughness: 0.62f);

    // Each dune brightens slowly up its windward side, then drops into shadow.
    private static float Dunes(Vector2 point)
    {
        float field = Noise.Step(-0.15f, 0.3f, Noise.Fractal(point / 4.5f, octaves: 2, seed: 80));
        float phase = (point.X * 0.45f - point.Y) * 2.1f + 1.3f * Noise.Fractal(point / 1.1f, octaves: 2, seed: 82);
        // Keeps the fraction, also below zero: -0.3 becomes 0.7. Both lit and shaded are 0 at
        // either end of the phase, so one dune meets the next without a seam.
        phase -= MathF.Floor(phase);
        float lit = Noise.Step(0, 0.62f, phase) * Noise.Step(0.7f, 0.6f, phase);
        float shaded = Noise.Step(0.6f, 0.7f, phase) * Noise.Step(1, 0.7f, phase);
        return field * (0.26f * lit - 0.34f * shaded) * Noise.Step(-0.6f, 0.2f, Noise.At(point * 1.3f, seed: 85));
    }

    private static void PaintCovers(Sheet sheet, TerrainPlan plan, Func<Cover, SKColor> ink)
    {
        // This overwrites the whole sheet, so it must come before the patches. Later patches cover
        // earlier ones.
        sheet.Shade((point, _) =>
        {
            float latitude = (float)Projection.ToGlobe(point).Latitude;
            var open = Vector3.Lerp(Ink("Meadow"), Ink("Tundra"), Noise.Step(57, 67, latitude));
            return Vector3.Lerp(open, Ink("Ice"), 0.8f * Noise.Step(68, 82, latitude));
        });
        foreach (var patch in plan.Covers)
        {
            var ring = Lines.Parse(patch.Ring);
            // Twice the area over the perimeter is roughly the width of a long patch: 20 by 2
            // gives 80 / 44, or 1.8, and a blur of 0.36. Thin patches thus aren't blurred away.
            float breadth = (float)(2 * new NetTopologySuite.Geometries.Polygon(ring.ToRing()).Area / ring.ToRing().Length);
            sheet.Fill(ring, ink(Cover.Named(patch.Cover)), blur: Math.Clamp(breadth * 0.2f, 0.3f, 1.1f));
        }

        Vector3 Ink(string cover) => Sheet.Rgb(ink(Cover.Named(cover)));
    }
}
