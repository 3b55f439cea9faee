/*
 * Translates each SDL event into at most one engine input event and hands it to `Devices.Report`.
 * Mouse places arrive in points and go through the window's `ToScreenPoint`, while touches arrive
 * as shares of the window and go through `PointOf`. Both end as picture pixels with y up. Keys are
 * left to `Keyboard`, and finger ids to `_fingers`, which carries state from one event to the
 * next.
 */
using Numen.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Numen.Desktop;

/// <summary>Turns the system's input events into the engine's.</summary>
internal sealed class InputReader(GameWindow window)
{
    /// <summary>
    /// Must see a finger's landing, moves and lifting in order, so one reader has to get them all.
    /// </summary>
    private readonly Fingers _fingers = new();

    public void Read(in SDL_Event next)
    {
        if (Translate(next) is { } input)
            Devices.Report(input);
    }

    /// <summary>
    /// Null for other buttons, such as the side ones, fails the guards on both press and release,
    /// so neither is reported.
    /// </summary>
    private static PointerButton? ButtonOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// A failed guard falls through to null and drops the event. With 1600 by 1200 unscaled pixels
    /// at density 2, a mouse at (400, 150) and a touch at (0.5, 0.25) both give (800, 900).
    /// </summary>
    private InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.PointerMoved(PointerId.Mouse, window.ToScreenPoint(next.motion.x, next.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(next.button) is { } button =>
            new InputEvent.PointerPressed(PointerId.Mouse, window.ToScreenPoint(next.button.x, next.button.y), button),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button) is { } button =>
            new InputEvent.PointerReleased(PointerId.Mouse, window.ToScreenPoint(next.button.x, next.button.y), button),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(next.wheel.x, next.wheel.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.MouseLeft(),

        SDL_EVENT_FINGER_DOWN when _fingers.Land(next.tfinger.fingerID) is { } finger =>
            new InputEvent.PointerPressed(finger, PointOf(next.tfinger)),
        SDL_EVENT_FINGER_MOTION when _fingers.Find(next.tfinger.fingerID) is { } finger =>
            new InputEvent.PointerMoved(finger, PointOf(next.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when _fingers.Lift(next.tfinger.fingerID) is { } finger =>
            new InputEvent.PointerReleased(finger, PointOf(next.tfinger)),

        SDL_EVENT_KEY_DOWN => Keyboard.Press(next.key),
        SDL_EVENT_KEY_UP => Keyboard.Release(next.key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(next.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(next.edit.GetText() ?? ""),
        _ => null,
    };

    // A finger's place comes as a share of the window.
    private Vector2 PointOf(SDL_TouchFingerEvent touch) => window.Viewport.ToScreenPoint(
        new Vector2(touch.x * window.Viewport.Window.Width, touch.y * window.Viewport.Window.Height));
}
