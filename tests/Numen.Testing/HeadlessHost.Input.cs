/*
 * Turns user gestures into input events for the headless application. Everything goes through
 * Send, which reports one event and runs one frame, so a gesture of several events spans several
 * frames and a fault surfaces from the step that caused it. Each method returns the host for
 * chaining.
 */
using Numen.Engine.Input;

namespace Numen.Testing;

// A scripted user. Each step runs the frames that the application needs to notice it.
public sealed partial class HeadlessHost
{
    public HeadlessHost Send(InputEvent input)
    {
        Devices.Report(input);
        return Frame();
    }

    public HeadlessHost MoveTo(Vector2 point) => Send(new InputEvent.PointerMoved(PointerId.Mouse, point));

    public HeadlessHost PressAt(Vector2 point, PointerButton button = PointerButton.Primary) =>
        Send(new InputEvent.PointerPressed(PointerId.Mouse, point, button));

    public HeadlessHost ReleaseAt(Vector2 point, PointerButton button = PointerButton.Primary) =>
        Send(new InputEvent.PointerReleased(PointerId.Mouse, point, button));

    public HeadlessHost ClickAt(Vector2 point, PointerButton button = PointerButton.Primary) =>
        PressAt(point, button).ReleaseAt(point, button);

    /// <summary>
    /// With 10 frames from x = 0 to 100, the pointer moves to 10, 20 and so on up to 100, then lets
    /// go there: 12 frames with the press and release.
    /// </summary>
    public HeadlessHost Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        return ReleaseAt(to);
    }

    public HeadlessHost TurnWheel(Vector2 point, float steps) =>
        MoveTo(point).Send(new InputEvent.WheelTurned(new Vector2(0, steps)));

    public HeadlessHost PressKey(Key key, bool shift = false) =>
        Send(new InputEvent.KeyPressed(key, shift)).Send(new InputEvent.KeyReleased(key));

    public HeadlessHost Type(string text) => Send(new InputEvent.TextTyped(text));
}
