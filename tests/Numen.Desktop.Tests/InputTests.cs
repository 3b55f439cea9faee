/*
 * Checks how SDL input becomes the engine's own: Keyboard turns a key event into a key, and
 * Fingers gives touches their pointer roles.
 */
using Numen.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Numen.Desktop.Tests;

public sealed class InputTests
{
    /// <summary>
    /// Control and the GUI key are held together, so the rows do not depend on which of them
    /// Keyboard looks for.
    /// </summary>
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LGUI;

    // On a French keyboard the key printed A lies where Q does, and Q where A does.
    [Theory]
    [InlineData(SDL_SCANCODE_A, SDLK_Q, SDL_Keymod.SDL_KMOD_NONE, Key.A)]
    [InlineData(SDL_SCANCODE_Q, SDLK_A, Command, Key.SelectAll)]
    [InlineData(SDL_SCANCODE_V, SDLK_V, Command | SDL_Keymod.SDL_KMOD_RALT, null)]
    public void Movement_keys_go_by_place_and_shortcuts_by_letter(
        SDL_Scancode place, SDL_Keycode letter, SDL_Keymod held, Key? key)
    {
        // The first row gives Key.A by its place although the letter is Q; the second gives
        // SelectAll by the letter A although the place is Q. Right Alt cancels the shortcut in the
        // third, so no key is expected.
        var pressed = Keyboard.Press(new SDL_KeyboardEvent { scancode = place, key = letter, mod = held });
        Assert.Equal(key, (pressed as InputEvent.KeyPressed)?.Key);
    }

    [Fact]
    public void A_finger_keeps_its_role_and_a_third_has_none()
    {
        var fingers = new Fingers();
        var (thumb, index, middle) = ((SDL_FingerID)7, (SDL_FingerID)8, (SDL_FingerID)9);

        Assert.Equal(
            [PointerId.FirstTouch, PointerId.SecondTouch, null],
            [fingers.Land(thumb), fingers.Land(index), fingers.Land(middle)]);
        // Lifting the thumb frees the first role, but the index finger remains second. The middle
        // finger had no role to give up, and takes the free one when it lands again.
        fingers.Lift(thumb);
        Assert.Equal(
            [PointerId.SecondTouch, null, PointerId.FirstTouch],
            [fingers.Find(index), fingers.Lift(middle), fingers.Land(middle)]);
    }
}
