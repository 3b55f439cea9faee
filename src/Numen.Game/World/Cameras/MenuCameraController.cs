/*
 * Narrows the menu camera's field of view once, at `Init`, until the backdrop fills the view from
 * both ends of the sway. Without a backdrop or a camera the view stays as it is, and `SetMove`
 * still works on the animator.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core;

namespace Numen.Game.World.Cameras;

/// <summary>
/// Sits with the menu's camera and the animator that sways it, and keeps the view from straying past the backdrop.
/// </summary>
public sealed class MenuCameraController : SceneSingleton<MenuCameraController>
{
    private const float NarrowestFieldOfView = 40, AllowedOverhang = 2;
    private const int MostStepsPerOrigin = 10;

    // The two ends of the camera's sway.
    private static readonly Vector3[] Origins = [new(-1, 0, -10), new(1, 0, -10)];

    private Animator? _animator;

    public Node? Background { get; init; }

    /// <summary>
    /// Speed 0 halts the sway where it is.
    /// </summary>
    public void SetMove(bool canMove) => _animator?.Speed = canMove ? 1 : 0;

    protected override void Init()
    {
        _animator = Node.Get<Animator>();
        if (Background != null && Node.GetInChildren<Camera>() is { } camera)
            UpdateFoV(camera, Background);
    }

    private static void UpdateFoV(Camera camera, Node background)
    {
        var bounds = BoundsUtils.GetBounds(background);
        var forward = Vector3.Transform(Vector3.UnitZ, background.Rotation).Normalized();
        // This offset makes the plane pass through the backdrop's position.
        var plane = new Plane(forward, -Vector3.Dot(forward, background.Position));
        foreach (var origin in Origins)
        {
            // One degree goes at a time, at most ten per origin. The second origin carries on from
            // the first one's result, and narrowing further does not undo that fit.
            for (int i = 0; i < MostStepsPerOrigin && camera.FieldOfView > NarrowestFieldOfView && !FitsFrom(origin); i++)
                camera.FieldOfView--;
        }

        bool FitsFrom(Vector3 origin)
        {
            var corners = new Vector3[4];
            camera.GetFrustumCorners(corners);
            float[] x = Array.ConvertAll(corners, corner => new Ray(origin, corner).HitOrOrigin(plane).X);
            // With an edge at 10, the view may reach 12.
            return Math.Max(x[2], x[3]) - AllowedOverhang <= bounds.Max.X
                && Math.Min(x[0], x[1]) + AllowedOverhang >= bounds.Min.X;
        }
    }
}
