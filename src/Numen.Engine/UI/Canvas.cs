using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>
/// The root of a tree of interface, which covers the screen and is drawn parents first. Inside another canvas it marks a
/// branch that can be hidden (<see cref="Component.Enabled"/>), kept from the pointer, or lifted above the rest.
/// </summary>
public sealed partial class Canvas : ScreenLayer
{
    public Canvas() => Order = 100;

    public override bool IsInterface => true;

    public RectTransform RectTransform => field ??= Node.Get<RectTransform>() ?? Node.Stretch().Require<RectTransform>();

    /// <summary>The canvas is scaled so that at least this many units show along either axis.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>Pixels to a unit; when set, it replaces <see cref="ReferenceResolution"/>.</summary>
    public float? ConstantScale
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>Off, the pointer passes through this canvas and everything in it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Makes a nested canvas a layer of its own, at its <see cref="ScreenLayer.Order"/> and outside any clip.</summary>
    public bool OverridesOrder { get; set; }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor => Root.Node.LocalScale.X;

    private Canvas? Outer => Node.Parent?.GetInParents<Canvas>();

    private bool IsLayer => OverridesOrder || Outer == null;

    /// <summary>Whether a node is on a canvas, active, and hidden by no canvas or group.</summary>
    public static bool Shows(Node node) =>
        node.ActiveInHierarchy && node.GetInParents<Canvas>()?.IsShown == true && CanvasGroup.OpacityOf(node) > 0;

    protected override void OnBuild() => RectTransform.Invalidate();

    protected override void OnCreate() => FitScreen();

    protected override void OnFrame() => FitScreen();

    protected override void Draw(SKCanvas canvas)
    {
        if (!IsLayer || !IsShown)
            return;

        FitScreen();
        DrawTree(canvas);
    }

    internal override void Describe(ref HashCode look)
    {
        if (!IsLayer || !IsShown)
            return;

        FitScreen();
        DescribeTree(ref look);
    }

    protected override Node? HitTest(Vector2 screenPoint)
    {
        if (!IsLayer || !IsShown)
            return null;

        FitScreen();
        return Matrix3x2.Invert(ParentToScreen, out var toParent)
            ? HitBranch(Node, Vector2.Transform(screenPoint, toParent))
            : null;
    }

    private bool IsShown => Enabled && Outer?.IsShown != false;

    private Matrix3x2 ParentToScreen => Node.Parent == null ? Matrix3x2.Identity : Flatten(Node.Parent.LocalToWorld);

    private void DrawTree(SKCanvas canvas)
    {
        var device = canvas.TotalMatrix;
        var toDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height) *
            new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        DrawBranch(canvas, Node, ParentToScreen * toDevice, CanvasGroup.OpacityOf(Node.Parent));
    }

    private void FitScreen()
    {
        if (!IsOnNode || !Node.ActiveInHierarchy || Outer != null)
            return;

        var screen = Vector2.Max(Screen.Size, Vector2.One);
        float scale = ConstantScale ?? Math.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        RectTransform.ScreenSlot = (screen / 2, screen / scale);
        Node.LocalScale = new Vector3(scale);
    }
}
