/*
 * Lists the resolutions on offer, applies a chosen one to the window or to full screen, and
 * carries the state between runs through Preferences. SetResolution keeps the choice in
 * _fullScreenSize while full screen is on, and otherwise hands it to Resize. RestoreMode reads
 * back the keys that RememberMode writes. Sizes are held and compared in pixels, and become points
 * just where SDL is given a window size.
 */
using Numen.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Numen.Desktop;

// Sizes and full screen, and remembering them from one run to the next. Full screen never switches the display's mode:
// the window covers the desktop, and a lower resolution is enlarged to fill it.
internal sealed unsafe partial class GameWindow
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string MaximizedKey = "WindowMaximized";
    private const string FullScreenKey = "FullScreen";
    private const string FullScreenWidthKey = "FullScreenWidth";
    private const string FullScreenHeightKey = "FullScreenHeight";

    // A new window leaves room for its frame, and a glimpse of the desktop.
    private const float FirstShareOfDesktop = 0.92f;

    /// <summary>
    /// Filters Resolutions, but the desktop's own size is appended after the filter and so is
    /// offered even when smaller.
    /// </summary>
    private static readonly SKSizeI Smallest = new(1024, 640);

    // Many displays list no mode but their own, though a window can have any size.
    private static readonly SKSizeI[] UsualSizes =
        [new(3840, 2160), new(2560, 1440), new(1920, 1080), new(1600, 900), new(1280, 720)];

    private SKSizeI _windowedSize;

    // Empty for the desktop's own, whichever display that is next time.
    private SKSizeI _fullScreenSize;

    /// <summary>Largest first.</summary>
    public IReadOnlyList<SKSizeI> Resolutions =>
    [
        .. DisplayModes().Concat(UsualSizes)
            .Where(size => Fits(Smallest, size) && Fits(size, DesktopSize))
            .Append(DesktopSize)
            .Distinct()
            .OrderByDescending(size => (size.Width, size.Height)),
    ];

    public bool FullScreen
    {
        get => Has(SDL_WINDOW_FULLSCREEN);
        set
        {
            SDL_SetWindowFullscreen(Handle, value);
            Settle();
        }
    }

    private SKSizeI DesktopSize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? Size : PixelsOf(*mode);
        }
    }

    /// <summary>The desktop without its task bars.</summary>
    private SKSizeI Room
    {
        get
        {
            SDL_Rect bounds;
            return SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &bounds)
                ? new SKSizeI(ToPixels(bounds.w), ToPixels(bounds.h))
                : DesktopSize;
        }
    }

    public void SetResolution(SKSizeI size)
    {
        // The desktop's own size is stored as empty, so that a later run on another display takes
        // that display's size.
        if (FullScreen)
            _fullScreenSize = size == DesktopSize ? default : size;
        else
            Resize(size);
        Settle();
    }

    /// <summary>
    /// Both sides must fit, and an equal size does.
    /// </summary>
    private static bool Fits(SKSizeI size, SKSizeI within, float share = 1) =>
        size.Width <= within.Width * share && size.Height <= within.Height * share;

    /// <summary>
    /// A mode counts in points: 1707 wide at a density of 1.5 is 2560.5, which rounds to the even
    /// 2560.
    /// </summary>
    private static SKSizeI PixelsOf(SDL_DisplayMode mode) =>
        new((int)MathF.Round(mode.w * mode.pixel_density), (int)MathF.Round(mode.h * mode.pixel_density));

    private List<SKSizeI> DisplayModes()
    {
        // The sizes are copied into a list before the array is freed on return; a lazy query would
        // read it too late.
        using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(Handle));
        return modes == null ? [] : [.. Enumerable.Range(0, modes.Count).Select(index => PixelsOf(modes[index]))];
    }

    private void Resize(SKSizeI size)
    {
        SDL_RestoreWindow(Handle);
        // Each side is capped alone, so the shape may change: 1920x1080 in a room of 1920x1040
        // becomes 1920x1040. This also tames a size saved on a larger display.
        SDL_SetWindowSize(Handle, ToPoints(Math.Min(size.Width, Room.Width)), ToPoints(Math.Min(size.Height, Room.Height)));
        int centred = SDL_WINDOWPOS_CENTERED_DISPLAY(SDL_GetDisplayForWindow(Handle));
        SDL_SetWindowPosition(Handle, centred, centred);
    }

    private void RestoreMode()
    {
        // The largest usual size within the share, or 1280x720 if none is. A room of 1920x1040
        // allows 1766x956, which gives 1600x900.
        var first = UsualSizes.FirstOrDefault(size => Fits(size, Room, FirstShareOfDesktop), UsualSizes[^1]);
        Resize(new SKSizeI(Preferences.GetInt(WidthKey, first.Width), Preferences.GetInt(HeightKey, first.Height)));
        Settle();

        var chosen = new SKSizeI(Preferences.GetInt(FullScreenWidthKey), Preferences.GetInt(FullScreenHeightKey));
        // A resolution saved on a larger display falls back to the desktop's own.
        _fullScreenSize = Fits(chosen, DesktopSize) ? chosen : default;
        // Maximising comes after Resize, which restores the window and would undo it.
        if (Preferences.GetInt(MaximizedKey) != 0)
            SDL_MaximizeWindow(Handle);
        if (Preferences.GetInt(FullScreenKey) != 0)
            SDL_SetWindowFullscreen(Handle, true);
    }

    private void RememberMode()
    {
        // The windowed size is saved beside the two flags, so RestoreMode can size the window
        // first and then enlarge it.
        Preferences.SetInt(WidthKey, _windowedSize.Width);
        Preferences.SetInt(HeightKey, _windowedSize.Height);
        Preferences.SetInt(MaximizedKey, Has(SDL_WINDOW_MAXIMIZED) ? 1 : 0);
        Preferences.SetInt(FullScreenKey, FullScreen ? 1 : 0);
        Preferences.SetInt(FullScreenWidthKey, _fullScreenSize.Width);
        Preferences.SetInt(FullScreenHeightKey, _fullScreenSize.Height);
    }
}
