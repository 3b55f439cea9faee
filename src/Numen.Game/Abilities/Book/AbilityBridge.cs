/*
 * Lays a stretched bar between two slots of the book. SetBridge places, sizes and turns it and
 * remembers the first slot's ability; SetBridgeState then picks colour and thickness by whether
 * that ability is purchased, and can be called again when this changes.
 */
using Numen.Game.Abilities.Passive;

namespace Numen.Game.Abilities.Book;

/// <summary>The line from an ability to one that it needs: inked, and gilded once the ability is learned.</summary>
public sealed class AbilityBridge : Element
{
    private const float IdleThickness = 9;
    private const float TakenThickness = 14;

    private readonly Image _image = Theme.Image(Skins.BarFill).Stretch(0, 2, 0, 2);
    private AbilityObject? _targetAbility;

    /// <summary>
    /// Read back from the colour, so SetBridgeState has to set the colour before it chooses the
    /// thickness.
    /// </summary>
    public bool IsTaken => _image.Color == BookSkins.TakenBridge;

    public static Vector2 GetMiddlePointBetweenTwoPoints(Vector2 a, Vector2 b) => (a + b) / 2;

    /// <summary>
    /// In degrees: from (0, 0) to (0, 5) gives 90.
    /// </summary>
    public static float GetAngleBetweenTwoPoint(Vector2 a, Vector2 b) =>
        float.RadiansToDegrees(MathF.Atan2(b.Y - a.Y, b.X - a.X));

    /// <summary>
    /// An empty second slot leaves the bridge as it was; an empty first one makes SetBridgeState
    /// throw.
    /// </summary>
    public void SetBridge(AbilityElement first, AbilityElement second)
    {
        if (second.AbilityObject is null)
            return;

        _targetAbility = first.AbilityObject;
        Vector2 from = PlaceOf(first), to = PlaceOf(second);
        this.Width(Vector2.Distance(from, to));
        RectTransform.AnchoredPosition = GetMiddlePointBetweenTwoPoints(from, to);
        Node.LocalAngle = GetAngleBetweenTwoPoint(from, to);
        SetBridgeState();
    }

    public void SetBridgeState()
    {
        if (_targetAbility is null)
        {
            const string Problem = "Set bridge target ability is null";
            Log.Error(Problem);
            throw new InvalidOperationException(Problem);
        }

        _image.Color = _targetAbility.Purchased ? BookSkins.TakenBridge : BookSkins.IdleBridge;
        this.Height(IsTaken ? TakenThickness : IdleThickness);
    }

    protected override void OnBuild() => this.Holding(Theme.Image(Skins.BarFill).Tinted(Palette.QuietInk).Stretch(), _image);

    /// <summary>
    /// Measured in the space of the bridge's parent, so the bridge must have one by now.
    /// </summary>
    private Vector2 PlaceOf(AbilityElement slot) => Node.Parent!.InverseTransformPoint(slot.Node.Position).AsVector2();
}
