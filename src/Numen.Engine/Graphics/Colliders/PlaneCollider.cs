namespace Numen.Engine.Graphics;

/// <summary>The whole of its node's x-y plane. Having no edges, it has no bounds either.</summary>
public sealed class PlaneCollider : Collider
{
    protected override Bounds LocalBounds => default;

    protected override float Miss(Vector2 localPoint) => 0;
}
