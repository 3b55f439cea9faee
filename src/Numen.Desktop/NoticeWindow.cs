using Numen.Engine.UI.Controls;
using Numen.Game;
using Numen.Game.Core.Boot;
using Numen.Game.Interface.Theming;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>
/// A small window that shows the notice of a copy that does not play, until it is answered. It is drawn without the
/// graphics card, which such a copy has no need of, and which may be what it has to tell of.
/// </summary>
internal static unsafe class NoticeWindow
{
    /// <returns>False if there is no display to show it on.</returns>
    public static bool Show(BootNotice notice)
    {
        try
        {
            DesktopHost.StartVideo();
        }
        catch (SurroundingsException)
        {
            return false;
        }

        // Left to itself, SDL may put the window's pixels on the screen through OpenGL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Units are pixels on a screen of usual density, as in the game.
        float scale = SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) is > 0 and var content ? content : 1;
        var window = SDL_CreateWindow(NumenGame.Title, (int)(notice.Size.Width * scale), (int)(notice.Size.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
        {
            SDL_Quit();
            return false;
        }

        var hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        try
        {
            SDL_ShowWindow(window);
            SDL_RaiseWindow(window);
            AwaitAnswer(window, hand, notice);
            return true;
        }
        finally
        {
            SDL_DestroyCursor(hand);
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    private static void AwaitAnswer(SDL_Window* window, SDL_Cursor* hand, BootNotice notice)
    {
        bool isOver = false, isPressed = false;
        var shown = ControlState.Normal;
        Paint(window, notice, shown);

        SDL_Event next;
        while (SDL_WaitEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                case SDL_EVENT_KEY_DOWN when Answers(next.key.key):
                case SDL_EVENT_MOUSE_BUTTON_UP when isPressed && IsOnButton(next.button.x, next.button.y):
                    return;
                case SDL_EVENT_MOUSE_MOTION:
                    isOver = IsOnButton(next.motion.x, next.motion.y);
                    SDL_SetCursor(isOver && hand != null ? hand : SDL_GetDefaultCursor());
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    isPressed = IsOnButton(next.button.x, next.button.y);
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP:
                    isPressed = false;
                    break;
                case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                    isOver = false;
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Paint(window, notice, shown);
                    break;
            }

            var state = isPressed && isOver ? ControlState.Pressed : isOver ? ControlState.Hovered : ControlState.Normal;
            if (state != shown)
                Paint(window, notice, shown = state);
        }

        bool IsOnButton(float x, float y)
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            float unitsPerPoint = notice.Size.Width / Math.Max(1, width);
            return notice.Button.Contains(x * unitsPerPoint, y * unitsPerPoint);
        }
    }

    private static bool Answers(SDL_Keycode key) =>
        key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_SPACE or SDL_Keycode.SDLK_ESCAPE;

    private static void Paint(SDL_Window* window, BootNotice notice, ControlState button)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;

        using var picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            // A window manager may give the window a little more room than it asked for.
            canvas.Clear(Palette.SeaDeep);
            canvas.Scale(target->w / notice.Size.Width);
            notice.Paint(canvas, button);
        }

        var source = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PIXELFORMAT_BGRA32, picture.GetPixels(),
            picture.RowBytes);
        SDL_SetSurfaceBlendMode(source, SDL_BLENDMODE_NONE);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }
}
