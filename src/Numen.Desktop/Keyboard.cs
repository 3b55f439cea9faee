using Numen.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Numen.Desktop;

/// <summary>Names the system's keys for the engine: movement keys by where they lie, shortcuts by their letters.</summary>
internal static class Keyboard
{
    private static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static InputEvent? Press(SDL_KeyboardEvent stroke) => (Shortcut(stroke) ?? Plain(stroke)) is { } key
        ? new InputEvent.KeyPressed(key, Holds(stroke, SDL_Keymod.SDL_KMOD_SHIFT))
        : null;

    // Whatever modifier has gone down since, the key itself is up now. Nothing asks whether a shortcut is held.
    public static InputEvent? Release(SDL_KeyboardEvent stroke) =>
        Plain(stroke) is { } key ? new InputEvent.KeyReleased(key) : null;

    private static bool Holds(SDL_KeyboardEvent stroke, SDL_Keymod modifier) => (stroke.mod & modifier) != 0;

    // Windows reports AltGr, which types letters, as Ctrl with Alt.
    private static Key? Shortcut(SDL_KeyboardEvent stroke) =>
        (stroke.key, Command: Holds(stroke, Command) && !Holds(stroke, SDL_Keymod.SDL_KMOD_ALT)) switch
        {
            (SDLK_A, Command: true) => Key.SelectAll,
            (SDLK_C or SDLK_INSERT, Command: true) => Key.Copy,
            (SDLK_X, Command: true) => Key.Cut,
            (SDLK_V, Command: true) => Key.Paste,
            (SDLK_INSERT, _) when Holds(stroke, SDL_Keymod.SDL_KMOD_SHIFT) => Key.Paste,
            _ => null,
        };

    private static Key? Plain(SDL_KeyboardEvent stroke) => stroke.scancode switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_KP_PLUS => Key.NumpadPlus,
        SDL_SCANCODE_KP_MINUS => Key.NumpadMinus,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        _ => null,
    };
}
