using Numen.Engine.Scenes;

namespace Numen.Engine.Graphics;

/// <summary>Watches which of some spheres are in view, and tells when one comes into it or leaves it.</summary>
public sealed class VisibilityQuery : Component
{
    private bool[] _visible = [];

    /// <summary>The index of the sphere, and whether it is now visible.</summary>
    public event Action<int, bool>? Changed;

    /// <summary>Without a camera the spheres are in screen points, as the interface is.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Move a sphere by changing it in place.</summary>
    public (Vector3 Center, float Radius)[] Spheres
    {
        get;
        set
        {
            field = value;
            _visible = Array.ConvertAll(value, IsInView);
        }
    } = [];

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Spheres.Length; i++)
        {
            if (IsInView(Spheres[i]) == _visible[i])
                continue;

            _visible[i] = !_visible[i];
            Changed?.Invoke(i, _visible[i]);
        }
    }

    private bool IsInView((Vector3 Center, float Radius) sphere) =>
        Camera?.Sees(sphere.Center, sphere.Radius)
        ?? Vector2.Distance(sphere.Center.XY(), Vector2.Clamp(sphere.Center.XY(), Vector2.Zero, Screen.Size)) <= sphere.Radius;
}
