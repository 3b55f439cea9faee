namespace Numen.Tools.Map;

/// <summary>Gradient noise. It depends on the position alone, so the map comes out the same on every run.</summary>
internal static class Noise
{
    private static readonly Vector2[] Gradients =
        [.. Enumerable.Range(0, 256).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 256), MathF.Sin(i * MathF.Tau / 256)))];

    /// <summary>Smooth noise from about -1 to 1, with features one unit across.</summary>
    public static float At(Vector2 point, int seed)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float u = point.X - x, v = point.Y - y;
        float Corner(int dx, int dy) => Vector2.Dot(Gradients[Hash(x + dx, y + dy, seed) & 255], new Vector2(u - dx, v - dy));

        float across = Fade(u);
        return 1.5f * float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), Fade(v));
    }

    public static float Fractal(Vector2 point, int octaves, int seed, float roughness = 0.5f)
    {
        float sum = 0, amplitude = 0.65f;
        for (int octave = 0; octave < octaves; octave++, amplitude *= roughness, point = NextOctave(point))
            sum += amplitude * At(point, seed + octave);
        return sum;
    }

    /// <summary>Sharp crests and smooth valleys, from 0 to about 1.</summary>
    public static float Ridged(Vector2 point, int octaves, int seed)
    {
        float sum = 0, amplitude = 0.58f, weight = 1;
        for (int octave = 0; octave < octaves; octave++, amplitude *= 0.47f, point = NextOctave(point))
        {
            float crest = 1 - MathF.Abs(At(point, seed + octave));
            crest *= crest * weight;
            weight = MathF.Min(1, crest * 1.7f);
            sum += amplitude * crest;
        }

        return sum;
    }

    /// <summary>An offset that changes smoothly from place to place, to make ruled lines wander.</summary>
    public static Vector2 Drift(Vector2 point, int octaves, int seed, float roughness = 0.5f) =>
        new(Fractal(point, octaves, seed, roughness), Fractal(point, octaves, seed + 50, roughness));

    /// <summary>An unrelated number from 0 to 1 for each cell of a grid.</summary>
    public static float White(int x, int y, int seed) => (Hash(x, y, seed) & 0xFFFF) / 65536f;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    // Turning each octave hides the grid.
    private static Vector2 NextOctave(Vector2 p) => new(1.6f * p.X - 1.2f * p.Y + 7.3f, 1.2f * p.X + 1.6f * p.Y + 1.9f);

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return hash ^ (hash >> 16);
    }
}
