namespace Numen.Engine.Graphics;

/// <summary>A line from a point in a direction. Distances along it count in lengths of the direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <param name="distance">Negative when the plane is behind the origin, and zero when the ray is parallel to it.</param>
    /// <returns>Whether the plane lies ahead.</returns>
    public bool Hits(Plane plane, out float distance)
    {
        float approach = Vector3.Dot(Direction, plane.Normal);
        distance = Math.Abs(approach) < 1e-7f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }

    /// <summary>Where the ray meets a plane that lies ahead, or else its origin.</summary>
    public Vector3 HitOrOrigin(Plane plane) => Hits(plane, out float distance) ? GetPoint(distance) : Origin;
}
