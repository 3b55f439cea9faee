namespace Numen.Engine.Graphics;

/// <summary>A box whose sides run along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>A flat box in the x-y plane.</summary>
    public static Bounds Around(Vector2 center, Vector2 size) =>
        new((center - (size / 2)).WithZ(), (center + (size / 2)).WithZ());

    public Bounds Encapsulate(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), Size / 2);
        var reach = Vector3.TransformNormal(half, matrix with
        {
            X = Vector4.Abs(matrix.X),
            Y = Vector4.Abs(matrix.Y),
            Z = Vector4.Abs(matrix.Z),
        });
        return new Bounds(center - reach, center + reach);
    }
}
