using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Looks along its node's z axis and shows every <see cref="Renderer"/> in perspective, beneath the interface.</summary>
public sealed class Camera : ScreenLayer
{
    private const int BeneathInterface = -10_000;

    private readonly WorldView _view = new();

    public Camera() => Order = BeneathInterface;

    /// <summary>The enabled camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main { get; private set; }

    public bool IsMain { get; init; } = true;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A screen narrower than this sees more above and below, rather than less to the sides.</summary>
    public float MinAspect { get; init; }

    public SKColor Background { get; set; } = SKColors.Black;

    public override bool IsInterface => false;

    /// <summary>The pixels that one unit covers at a distance of one.</summary>
    public float FocalLength =>
        (MinAspect > 0 ? Math.Min(Screen.Height, Screen.Width / MinAspect) : Screen.Height)
        / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Ray ScreenPointToRay(Vector2 screenPoint) => new(
        Node.Position,
        Vector3.Normalize(Vector3.Transform((screenPoint - (Screen.Size / 2)).WithZ(FocalLength), Node.Rotation)));

    /// <returns>The screen point, and as z the distance in front of the camera.</returns>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return ((seen.XY() * (FocalLength / seen.Z)) + (Screen.Size / 2)).WithZ(seen.Z);
    }

    /// <summary>Fills in the world directions of the view's corners: bottom left, top left, top right, bottom right.</summary>
    public void GetFrustumCorners(Span<Vector3> corners)
    {
        corners[0] = ScreenPointToRay(Vector2.Zero).Direction;
        corners[1] = ScreenPointToRay(new Vector2(0, Screen.Height)).Direction;
        corners[2] = ScreenPointToRay(Screen.Size).Direction;
        corners[3] = ScreenPointToRay(new Vector2(Screen.Width, 0)).Direction;
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        _view.Aim(this);
        return _view.Sees(center, radius);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsMain)
            Main = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Main == this)
            Main = null;
    }

    internal override void Describe(ref HashCode look)
    {
        look.Add(Node.Position);
        look.Add(Node.Rotation);
        look.Add(FieldOfView);
        look.Add(MinAspect);
        look.Add(Background);
        if (Node.Get<ColorGrading>() is { IsActiveAndEnabled: true } grading)
            look.Add((grading.Saturation, grading.DimmingWhenGrey));

        _view.Aim(this);
        _view.Describe(ref look);
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Node.Get<ColorGrading>() is { IsActiveAndEnabled: true, Paint: { } grading })
            canvas.SaveLayer(grading);

        canvas.Clear(Background);
        _view.Aim(this);
        _view.DrawAll(canvas);
    }

    protected override Node? HitTest(Vector2 screenPoint) => Collider.Topmost(ScreenPointToRay(screenPoint))?.Node;
}
