using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core;
using Numen.Game.Core.Input;
using Numen.Game.Core.Windows;
using Numen.Game.World.Clock;

namespace Numen.Game.World.Cameras;

/// <summary>Pans the rig that it is on over the map, and zooms the camera that hangs below it.</summary>
public sealed partial class CameraController : SceneSingleton<CameraController>
{
    private readonly Vector3[] _planeCorners = new Vector3[4];
    private InputControls? _controls;
    private Camera _currentCamera = null!;
    private Bounds _mapBounds;
    private Plane _planeGround;
    private bool _canMove;

    /// <summary>The view is kept within the bounds of this node.</summary>
    public Node? Map { get; init; }

    public bool ChangePositionOnZoomIn { get; init; }

    public bool ChangePositionOnZoomOut { get; init; }

    /// <summary>The shortest drag, on the ground, that pans.</summary>
    public float MinDistance { get; init; } = 0.1f;

    public float StartZoom { get; init; } = 0.75f;

    /// <summary>The map can only be panned while the zoom is below this.</summary>
    public float ChangePositionBlockOnZoom { get; init; } = 1;

    public float AngleMin { get; init; }

    public Vector3 OffsetMin { get; init; }

    public float AngleMax { get; init; }

    public Vector3 OffsetMaxWithoutBanner { get; init; }

    /// <summary>From the zoom to the blend between the nearest and the farthest pose.</summary>
    public AnimationCurve OffsetCurve { get; init; } = new((0, 0), (1, 1));

    /// <summary>The rig's home.</summary>
    public Vector3 StartPositionWithoutBanner { get; init; }

    public float SensitiveScrollWheel { get; init; } = 1;

    public float SensitivePinch { get; init; } = 1;

    public float SensitiveMove { get; init; } = 1;

    public float SensitiveMoveZoomIn { get; init; } = 1;

    /// <summary>From 0, the nearest, to 1, the farthest.</summary>
    public float CurrentZoom { get; private set; }

    /// <summary>The screen point as shares of the screen's width and height.</summary>
    public static Vector2 ConvertToScreenPosition(Vector2 screenPoint) => screenPoint / Screen.Size;

    public static bool CanMove() =>
        TimeController.Existing is not { Blocked: true }
        || (UIController.Instance.Main.IsOpen && !UIController.Instance.PopupIsOpen());

    public void ChangeMovePosibility(bool canMove) => _canMove = canMove;

    public void SetCameraPositionWithotLerp(Vector3 position) => Node.Position = position;

    /// <summary>The point of the ground under a screen point.</summary>
    public Vector3 GetWorldPosition(Vector2 screenPoint)
    {
        var ray = _currentCamera.ScreenPointToRay(screenPoint);
        ray.Hits(_planeGround, out float distance);
        return ray.GetPoint(distance);
    }

    protected override void Init()
    {
        _controls = new InputControls();
        _currentCamera = Node.GetInChildren<Camera>() ?? throw new InvalidOperationException("The rig has no camera.");
        _mapBounds = BoundsUtils.GetBounds(Map);
        _planeGround = new Plane(-Vector3.UnitZ, _mapBounds.Min.Z);
        _canMove = true;
        CurrentZoom = StartZoom;
        UpdateZoom(0, force: true);
        CheckBorders();
    }

    protected override void OnEnable() => _controls?.Enable();

    protected override void OnDisable() => _controls?.Disable();

    private bool UpdateZoom(float change, bool force = false)
    {
        float zoom = Mathematics.Clamp01(CurrentZoom + change);
        if (zoom == CurrentZoom && !force)
            return false;

        CurrentZoom = zoom;
        float blend = Mathematics.Clamp01(OffsetCurve.Evaluate(zoom));
        _currentCamera.Node.LocalPosition = Vector3.Lerp(OffsetMin, OffsetMaxWithoutBanner, blend);
        _currentCamera.Node.LocalRotation = Mathematics.Euler(float.Lerp(AngleMin, AngleMax, blend), 0, 0);
        return true;
    }

    private void UpdatePlaneCorners()
    {
        _currentCamera.GetFrustumCorners(_planeCorners);
        foreach (ref var corner in _planeCorners.AsSpan())
            corner = new Ray(_currentCamera.Node.Position, corner).HitOrOrigin(_planeGround);
    }

    private void CheckBorders()
    {
        UpdatePlaneCorners();
        var (bottomLeft, topLeft, topRight, bottomRight) =
            (_planeCorners[0], _planeCorners[1], _planeCorners[2], _planeCorners[3]);
        var (min, max) = _mapBounds;
        var toHome = StartPositionWithoutBanner - Node.Position;
        Node.Position += new Vector3(
            ShiftInto(Math.Min(bottomLeft.X, topLeft.X), Math.Max(topRight.X, bottomRight.X), min.X, max.X) ?? toHome.X,
            ShiftInto(Math.Max(bottomLeft.Y, bottomRight.Y), Math.Min(topLeft.Y, topRight.Y), min.Y, max.Y) ?? toHome.Y,
            0);
    }

    /// <summary>What brings the view's span from low to high within the map's; null when it is too long to fit.</summary>
    private static float? ShiftInto(float low, float high, float min, float max) =>
        high - low > max - min ? null
        : high > max ? max - high
        : low < min ? min - low
        : 0;
}
