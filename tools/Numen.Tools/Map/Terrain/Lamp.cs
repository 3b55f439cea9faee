namespace Numen.Tools.Map.Terrain;

/// <summary>The pool of light that the map lies in.</summary>
internal static class Lamp
{
    /// <summary>The picture stays one flat colour this far in from its edges, so that compression leaves no seam.</summary>
    private const float DarkRim = 0.8f;

    /// <summary>1 under the lamp, falling to 0 in the corners.</summary>
    public static float Glow(Vector2 point) =>
        Noise.Step(1.15f, 0.1f, ((point - new Vector2(0, 4)) / new Vector2(104, 60)).Length());

    /// <summary>1 over most of the map, falling to 0 along its edges.</summary>
    public static float Reach(Vector2 point)
    {
        var margin = new Vector2(Projection.Width, Projection.Height) / 2 - Vector2.Abs(point);
        return Noise.Step(DarkRim, 14, margin.X) * Noise.Step(DarkRim, point.Y > 0 ? 11 : 20, margin.Y);
    }
}
