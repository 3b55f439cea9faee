namespace Numen.Engine.Graphics;

/// <summary>An area of its node's x-y plane that the pointer can hit. Where several overlap, the drawing order decides.</summary>
public abstract class Collider : Sortable
{
    private static readonly List<Collider> All = [];
    private static readonly Plane LocalPlane = new(Vector3.UnitZ, 0);

    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>Finds the first point along a ray that lies on any collider.</summary>
    public static bool Raycast(Ray ray, out Vector3 point, float maxDistance = float.MaxValue)
    {
        float nearest = float.PositiveInfinity;
        foreach (var collider in All)
        {
            if (float.IsFinite(collider.Miss(ray, out float distance)))
                nearest = Math.Min(nearest, distance);
        }

        point = nearest <= maxDistance ? ray.GetPoint(nearest) : default;
        return nearest <= maxDistance;
    }

    internal static Collider? Topmost(Ray ray)
    {
        (Collider? Collider, DrawOrder Order, float Miss) best = default;
        foreach (var collider in All)
        {
            float miss = collider.Miss(ray, out _);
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

    private float Miss(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return float.PositiveInfinity;

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.Hits(LocalPlane, out distance) ? Miss(local.GetPoint(distance).XY()) : float.PositiveInfinity;
    }
}
