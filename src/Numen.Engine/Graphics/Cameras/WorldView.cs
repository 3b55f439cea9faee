using System.Runtime.CompilerServices;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>
/// A camera's view while it is being drawn: it puts the renderers in order, and maps their planes onto the canvas.
/// </summary>
public sealed class WorldView
{
    private const float NearestDepth = 0.01f;

    // A plane whose depth changes less than this across a unit faces the camera, and needs no perspective.
    private const float FacingSlope = 1e-6f;

    private static readonly Comparison<(DrawOrder Order, Renderer Renderer, float Opacity)> BackToFront =
        (a, b) => a.Order.CompareTo(b.Order);

    private readonly List<(DrawOrder Order, Renderer Renderer, float Opacity)> _queue = [];
    private readonly SpriteBatch _batch = new();
    private SKCanvas _canvas = null!;
    private Matrix4x4 _worldToCanvas;
    private Ray _lineOfSight;
    private Vector2 _screen;
    private float _focalLength;

    /// <summary>What the sorting groups above the current renderer leave of its opacity.</summary>
    public float Opacity { get; private set; }

    internal SpriteBatch Batch => _batch;

    /// <summary>The canvas in pixels from the top left corner.</summary>
    public SKCanvas OnScreen()
    {
        _batch.Flush();
        _canvas.ResetMatrix();
        return _canvas;
    }

    /// <summary>The canvas laid on a node's x-y plane, in its units. As on any canvas, y runs down.</summary>
    /// <param name="billboard">Turns the plane to face the camera, keeping its scale and its angle about z.</param>
    public SKCanvas OnPlaneOf(Node node, bool billboard = false)
    {
        var world = node.LocalToWorld;
        var m = world * _worldToCanvas;
        if (billboard)
        {
            var right = world.X.AsVector2() * _focalLength;
            var up = world.Y.AsVector2() * _focalLength;
            (m.X, m.Y) = (new Vector4(right.X, -right.Y, 0, 0), new Vector4(up.X, -up.Y, 0, 0));
        }

        m *= 1 / m.M43;
        if (Math.Abs(m.M13) + Math.Abs(m.M23) < FacingSlope)
            (m.M13, m.M23) = (0, 0);

        _batch.Flush();
        _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M13, -m.M23, 1));
        return _canvas;
    }

    /// <summary>Where a world point is on the canvas, and how many pixels a unit covers there: none behind the camera.</summary>
    public (SKPoint Point, float PixelsPerUnit) Project(Vector3 world)
    {
        var seen = Vector3.Transform(world, _worldToCanvas);
        return seen.Z < NearestDepth ? default : (new SKPoint(seen.X / seen.Z, seen.Y / seen.Z), _focalLength / seen.Z);
    }

    /// <summary>How many pixels a unit covers in the middle of the screen, on a level plane at this z.</summary>
    public float PixelsPerUnitAhead(float z) => Project(_lineOfSight.HitOrOrigin(new Plane(-Vector3.UnitZ, z))).PixelsPerUnit;

    internal void Aim(Camera camera)
    {
        _lineOfSight = camera.ScreenPointToRay(Screen.Size / 2);
        (_screen, _focalLength) = (Screen.Size, camera.FocalLength);
        var lens = new Matrix4x4(_focalLength, 0, 0, 0, 0, -_focalLength, 0, 0, _screen.X / 2, _screen.Y / 2, 1, 0, 0, 0, 0, 1);
        _worldToCanvas = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation))
            * lens;
    }

    internal bool Sees(Vector3 center, float radius)
    {
        var seen = Vector3.Transform(center, _worldToCanvas);
        var half = _screen / 2;
        var outside = Vector2.Abs(seen.XY() - (half * seen.Z)) - (half * seen.Z);
        return seen.Z > -radius
            && outside.X <= radius * float.Hypot(_focalLength, half.X)
            && outside.Y <= radius * float.Hypot(_focalLength, half.Y);
    }

    /// <summary>Adds to the hash what <see cref="DrawAll"/> would draw, and in which order.</summary>
    internal void Describe(ref HashCode look)
    {
        Enqueue();
        foreach (var (order, renderer, opacity) in _queue)
        {
            look.Add(RuntimeHelpers.GetHashCode(renderer));
            look.Add(order);
            look.Add(opacity);
            look.Add(renderer.Node.LocalToWorld);
            if (!renderer.DescribeLook(ref look))
                look.Add(Time.FrameCount);
        }
    }

    internal void DrawAll(SKCanvas canvas)
    {
        Enqueue();
        _canvas = canvas;
        _batch.Begin(canvas, SKMatrix.Identity);
        foreach (var (_, renderer, opacity) in _queue)
        {
            Opacity = opacity;
            Log.Guard(static call => call.renderer.Draw(call.view), (renderer, view: this));
        }

        _batch.Flush();
    }

    private void Enqueue()
    {
        _queue.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (renderer.IsVisibleIn(this) && SortingGroup.OpacityOf(renderer.Node) is > 0 and var opacity)
                _queue.Add((DrawOrder.Of(renderer), renderer, opacity));
        }

        _queue.Sort(BackToFront);
    }
}
