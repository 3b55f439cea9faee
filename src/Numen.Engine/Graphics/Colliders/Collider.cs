namespace Numen.Engine.Graphics;

/// <summary>An area of its node's x-y plane that the pointer can hit. Where several overlap, the drawing order decides.</summary>
public abstract class Collider : Sortable
{
    private static readonly List<Collider> All = [];
    private static readonly Plane LocalPlane = new(Vector3.UnitZ, 0);

    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    internal static Collider? Topmost(Ray ray)
    {
        (Collider? Collider, DrawOrder Order, float Miss) best = default;
        foreach (var collider in All)
        {
            float miss = collider.Miss(ray);
            if (!float.IsFinite(miss))
                continue;

            // Within a layer, a true hit beats a near miss whatever their order.
            var order = DrawOrder.Of(collider);
            if (best.Collider == null || (order.Layer, -miss, order).CompareTo((best.Order.Layer, -best.Miss, best.Order)) > 0)
                best = (collider, order, miss);
        }

        return best.Collider;
    }

    /// <summary>
    /// Zero for a point in the area, its distance for one that is near enough to count, and otherwise infinity.
    /// </summary>
    protected abstract float Miss(Vector2 localPoint);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private float Miss(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return float.PositiveInfinity;

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.Hits(LocalPlane, out float distance) ? Miss(local.GetPoint(distance).XY()) : float.PositiveInfinity;
    }
}
