namespace Numen.Engine.Graphics;

/// <summary>A round area for the pointer, such as a marker's.</summary>
public sealed class CircleCollider : Collider
{
    public Vector2 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    protected override Bounds LocalBounds => Bounds.Around(Center, new Vector2(2 * Radius));

    protected override float Miss(Vector2 localPoint) =>
        Vector2.Distance(localPoint, Center) <= Radius ? 0 : float.PositiveInfinity;
}
