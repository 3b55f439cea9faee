using Numen.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Numen.Desktop;

// The system's own pointers, made when first shown and kept for the window's life.
internal sealed unsafe partial class GameWindow
{
    private SDL_Cursor* _hand;
    private PointerLook _pointerLook;

    public PointerLook PointerLook
    {
        get => _pointerLook;
        set
        {
            if (value == _pointerLook)
                return;

            _pointerLook = value;
            if (value == PointerLook.Hand && _hand == null)
                _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

            // A system without that pointer keeps the arrow.
            var cursor = value == PointerLook.Hand && _hand != null ? _hand : SDL_GetDefaultCursor();
            _ = SDL_SetCursor(cursor);
        }
    }

    private void FreePointers()
    {
        if (_hand != null)
            SDL_DestroyCursor(_hand);
        _hand = null;
    }
}
