/*
 * Looks up a binding's path or composite once and returns a closure that reads the devices anew at
 * each call. Composites wrap the closures of their parts, so one poll runs down through all the
 * parts it needs. Null means at rest and differs from a zero vector, which InputAction counts as
 * pressed.
 */
namespace Numen.Engine.Input.Actions;

/// <summary>Turns the paths of bindings into functions that read the devices. A control at rest reads null.</summary>
internal static class Controls
{
    public static Func<Vector2?> Unbound { get; } = () => null;

    /// <summary>
    /// Keys and presses read as UnitX, which lets Axis treat them as 1.
    /// </summary>
    public static Func<Vector2?> Find(string path) => path switch
    {
        "" or "<VirtualMouse>/scroll" => Unbound,
        "<Mouse>/scroll" => () => Devices.Wheel == default ? null : Devices.Wheel,
        "<Pointer>/position" => () => Devices.Current.Position,
        "<Pointer>/press" => () => IsOnWorld(Devices.Current) ? Vector2.UnitX : null,
        "<Touchscreen>/touch0" => Touch(PointerId.FirstTouch),
        "<Touchscreen>/touch1" => Touch(PointerId.SecondTouch),
        _ when path.Split('/') is ["<Keyboard>", var name] && Enum.TryParse(name, ignoreCase: true, out Key key) =>
            () => Devices.IsHeld(key) ? Vector2.UnitX : null,
        _ => throw new FormatException($"There is no control \"{path}\"."),
    };

    /// <param name="part">Gives the control that plays a role in the composite.</param>
    public static Func<Vector2?> Compose(string kind, Func<string, Func<Vector2?>> part) => kind switch
    {
        "2DVector" => Direction(part("up"), part("down"), part("left"), part("right")),
        "OneModifier" => Gated(part("modifier"), part("binding")),
        _ => throw new FormatException($"There is no composite \"{kind}\"."),
    };

    // A press that began on the interface belongs to it, wherever it is dragged.
    private static bool IsOnWorld(Pointer pointer) =>
        pointer is { IsDown: true, Button: PointerButton.Primary, PressedOnInterface: false };

    /// <summary>
    /// The point is given only while the finger counts as pressing the world, so lifting it returns
    /// the control to rest.
    /// </summary>
    private static Func<Vector2?> Touch(PointerId id) => () => IsOnWorld(Devices.Get(id)) ? Devices.Get(id).Position : null;

    /// <summary>
    /// Only whether the modifier is null matters; its value is dropped.
    /// </summary>
    private static Func<Vector2?> Gated(Func<Vector2?> modifier, Func<Vector2?> control) =>
        () => modifier() == null ? null : control();

    private static Func<Vector2?> Direction(
        Func<Vector2?> up, Func<Vector2?> down, Func<Vector2?> left, Func<Vector2?> right) => () =>
    {
        // Up with right gives (1, 1), normalised to about (0.71, 0.71), so diagonals are no
        // stronger than straight directions. Left with right cancels to zero, which must become
        // null, as normalising zero gives NaN.
        var direction = new Vector2(Axis(right, left), Axis(up, down));
        return direction == default ? null : Vector2.Normalize(direction);
    };

    private static float Axis(Func<Vector2?> positive, Func<Vector2?> negative) => (positive()?.X ?? 0) - (negative()?.X ?? 0);
}
