using Numen.Engine.Graphics;
using Numen.Engine.Graphics.Sprites;
using Numen.Engine.Hosting;
using Numen.Engine.Timing;
using Numen.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>
/// The window. The engine counts in pixels; the system counts in points, which on a dense screen are several pixels each.
/// </summary>
internal sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    private const float UsualRefreshRate = 60;
    private const string IconPath = "art/Menu/NumenEmblem.svg";
    private const int IconSide = 128;

    private float _pixelsPerPoint = 1;

    /// <summary>Makes the window, which stays hidden until it is opened.</summary>
    public GameWindow()
    {
        const int bitsPerChannel = 8;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, bitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, bitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, bitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);

        Handle = SDL_CreateWindow(NumenGame.Title, Smallest.Width, Smallest.Height,
            (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN));
        if (Handle == null)
            throw SurroundingsException.NoOpenGl();
        Measure();
        WatchCovering();
    }

    public SDL_Window* Handle { get; }

    public Viewport Viewport { get; private set; }

    public SKSizeI Size => Viewport.Picture;

    public SKRectI SafeArea { get; private set; }

    public float RefreshRate { get; private set; }

    public bool IsSeen => !Has(SDL_WINDOW_MINIMIZED | SDL_WINDOW_OCCLUDED | SDL_WINDOW_HIDDEN) && !_isCovered;

    public bool NeverSleep
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Shows the window as the player last left it.</summary>
    public void Open()
    {
        // The first drawing to be parsed takes the longest, so the game does not wait for this one.
        Task.Run(() => PaintIcon(IconSide)).ContinueWith(painted => MainThread.Post(() => SetIcon(painted)));
        SDL_SetWindowMinimumSize(Handle, ToPoints(Smallest.Width), ToPoints(Smallest.Height));
        RestoreMode();
        SDL_ShowWindow(Handle);
        Settle();
    }

    /// <summary>Shows the window above the others, where the system lets a program do so.</summary>
    public void BringForward()
    {
        if (Has(SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void Close()
    {
        RememberMode();
        SDL_HideWindow(Handle);
    }

    /// <summary>Takes note of the window's size and display. It changes only here, so it holds for a whole frame.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        Viewport = new Viewport(pixels, FullScreen && Fits(Smallest, _fullScreenSize) ? _fullScreenSize : pixels);
        _pixelsPerPoint = SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

        SDL_Rect safe;
        SafeArea = !Viewport.IsScaled && SDL_GetWindowSafeArea(Handle, &safe)
            ? SKRectI.Create(ToPixels(safe.x), ToPixels(safe.y), ToPixels(safe.w), ToPixels(safe.h))
            : SKRectI.Create(Size);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;

        if (!Has(SDL_WINDOW_FULLSCREEN | SDL_WINDOW_MAXIMIZED | SDL_WINDOW_MINIMIZED))
            _windowedSize = Size;
    }

    /// <summary>From the system's points, y down, to the engine's pixels, y up.</summary>
    public Vector2 ToScreenPoint(float x, float y) => Viewport.ToScreenPoint(new Vector2(x, y) * _pixelsPerPoint);

    public bool ShowsScreenKeyboard => SDL_ScreenKeyboardShown(Handle);

    public void BeginTextInput(SKRectI area)
    {
        var at = Viewport.ToWindow(area);
        var rect = new SDL_Rect { x = ToPoints(at.Left), y = ToPoints(at.Top), w = ToPoints(at.Width), h = ToPoints(at.Height) };
        SDL_SetTextInputArea(Handle, &rect, cursor: 0);
        SDL_StartTextInput(Handle);
    }

    public void EndTextInput() => SDL_StopTextInput(Handle);

    public void Dispose()
    {
        FreePointers();
        StopWatchingCovering();
        SDL_DestroyWindow(Handle);
    }

    private bool Has(ulong flags) => ((ulong)SDL_GetWindowFlags(Handle) & flags) != 0;

    private int ToPixels(int points) => (int)MathF.Round(points * _pixelsPerPoint);

    private int ToPoints(int pixels) => (int)MathF.Round(pixels / _pixelsPerPoint);

    // The system changes a window in its own time; the game expects to read back what it has just set.
    private void Settle()
    {
        SDL_SyncWindow(Handle);
        Measure();
    }

    private void SetIcon(Task<SKBitmap> painting)
    {
        using var bitmap = painting.Result;
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The game's emblem, as the system shows it for the game.</summary>
    internal static SKBitmap PaintIcon(int side)
    {
        var emblem = new SvgSprite(IconPath);
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        emblem.Draw(canvas, SKRect.Create(side, side));
        return bitmap;
    }
}
