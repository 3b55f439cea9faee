/*
 * Pairs a function that gives a start point with the corners of a box around its results. The
 * private constructor leaves the factories here as the only way to make a shape, and each must
 * keep function and box in step. Random draws come from Chance.Decor, so they leave the sequence
 * of Chance.Rules alone.
 */
namespace Numen.Engine.Graphics;

/// <summary>Where on its node's x-y plane a particle system's particles are born.</summary>
public sealed class EmissionShape
{
    private readonly Func<Vector2> _draw;

    private EmissionShape(Func<Vector2> draw, Vector2 min, Vector2 max) => (_draw, Min, Max) = (draw, min, max);

    public static EmissionShape Point { get; } = new(() => Vector2.Zero, Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// The square root spreads points evenly over the area: a quarter fall within half the radius,
    /// where the plain value would put half.
    /// </summary>
    public static EmissionShape Circle(float radius) =>
        new(() => AnyDirection() * radius * MathF.Sqrt(Chance.Decor.Value), new Vector2(-radius), new Vector2(radius));

    public static EmissionShape Ring(float radius) =>
        new(() => AnyDirection() * radius, new Vector2(-radius), new Vector2(radius));

    public static EmissionShape Box(float width, float height) => new(
        () => new Vector2(Chance.Decor.Range(-width, width), Chance.Decor.Range(-height, height)) / 2,
        new Vector2(-width, -height) / 2, new Vector2(width, height) / 2);

    /// <summary>
    /// Points stray from the line by up to half the width, so the box grows by that much on every
    /// side.
    /// </summary>
    public static EmissionShape Line(Vector2 from, Vector2 to, float width = 0) => new(
        () => Vector2.Lerp(from, to, Chance.Decor.Value) + (AnyDirection() * Chance.Decor.Range(0, width / 2)),
        Vector2.Min(from, to) - new Vector2(width / 2), Vector2.Max(from, to) + new Vector2(width / 2));

    public static EmissionShape Of(Mesh mesh) =>
        new(() => mesh.RandomPoint(Chance.Decor), mesh.Bounds.Min.XY(), mesh.Bounds.Max.XY());

    /// <summary>The corners of the box in which particles are born.</summary>
    internal Vector2 Min { get; }

    internal Vector2 Max { get; }

    internal static Vector2 AnyDirection()
    {
        var (sin, cos) = MathF.SinCos(Chance.Decor.Value * MathF.Tau);
        return new Vector2(cos, sin);
    }

    internal Vector2 Draw() => _draw();
}
