namespace Numen.Game.Core.Utilities;

/// <summary>The arc of something thrown from one point to another.</summary>
public static class MathParabola
{
    /// <summary>The point at <paramref name="t"/>. Outside 0 to 1 it stays beneath the nearer end and goes on falling.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).AsVector2();
}
