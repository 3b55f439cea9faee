namespace Numen.Engine.Graphics;

/// <summary>An area for the pointer in the shape of a mesh.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>How far outside the shape a point still counts, when it is in no other shape of the layer.</summary>
    public float Reach { get; init; }

    protected override Bounds LocalBounds => mesh.Bounds;

    protected override float Miss(Vector2 localPoint) => mesh.DistanceTo(localPoint, Reach);
}
