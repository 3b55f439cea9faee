namespace Numen.Engine.Scenes;

// In the world and in the interface alike, x runs right, y up and z away from the viewer.
public sealed partial class Node
{
    private Vector3 _localPosition;

    public Vector3 LocalPosition
    {
        get => Placement?.LocalPosition ?? _localPosition;
        set
        {
            if (Placement != null)
                Placement.LocalPosition = value;
            else
                _localPosition = value;
        }
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The local rotation as degrees anticlockwise about z, for things that stay flat.</summary>
    public float LocalAngle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Mathematics.Euler(0, 0, value);
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>Takes over the local position, as an anchored rectangle does.</summary>
    internal IPlacement? Placement { get; set; }

    /// <summary>Sets the local position while a tree is being described.</summary>
    public Node At(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A node that is scaled to nothing has only its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private void InvalidatePlacement()
    {
        if (Placement != null)
            Placement.Invalidate();
        else
            Parent?.InvalidatePlacement();
    }

    private void SetWorldPose(Matrix4x4 pose)
    {
        if (Parent != null && Matrix4x4.Invert(Parent.LocalToWorld, out var toParent))
            pose *= toParent;

        LocalPosition = pose.Translation;
        if (Matrix4x4.Decompose(pose, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
