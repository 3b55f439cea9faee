using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>The window's OpenGL frame buffer, as a canvas for the engine.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    public const int StencilBits = 8;

    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    // Room for the terrain and everything else at once; a texture that is pushed out is uploaded again in every frame.
    private const long TextureBudget = 768L * 1024 * 1024;

    private static readonly TimeSpan TidyingInterval = TimeSpan.FromSeconds(2);

    private readonly GameWindow _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly delegate* unmanaged<void> _glFlush;
    private SKSurface? _surface;
    private SKSurface? _unscaled;
    private Viewport _viewport;
    private long _lastTidied;

    public GlSurface(GameWindow window)
    {
        _window = window;
        _context = CreateContext(SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE, major: 3, minor: 2);
        if (_context == null)
            _context = CreateContext(profile: 0, major: 2, minor: 1);
        if (_context == null)
            throw SurroundingsException.NoOpenGl();

        // GLX invents an address for any name at all, and Skia would call the EGL functions it was given.
        _functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw SurroundingsException.NoOpenGl();
        _skia = GRContext.CreateGl(_functions) ?? throw SurroundingsException.NoOpenGl();
        _skia.SetResourceCacheLimit(TextureBudget);
        _glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The name of the graphics card, for the log.</summary>
    public string? Renderer =>
        PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer));

    public void DrawFrame(Action<SKCanvas> paint)
    {
        if (_surface == null || _viewport != _window.Viewport)
            MakeSurfaces(_window.Viewport);

        paint((_unscaled ?? _surface).Canvas);
        if (_unscaled != null)
        {
            using var picture = _unscaled.Snapshot();
            _surface.Canvas.Clear(SKColors.Black);
            _surface.Canvas.DrawImage(picture, _viewport.Area, new SKSamplingOptions(SKFilterMode.Linear));
        }

        _skia.Flush();
        SDL_GL_SwapWindow(_window.Handle);
        if (Stopwatch.GetElapsedTime(_lastTidied) > TidyingInterval)
            Tidy();
    }

    public void Flush()
    {
        _skia.Flush();
        _glFlush();
    }

    public void ReleaseCaches()
    {
        _skia.PurgeResources();
        SKGraphics.PurgeAllCaches();
    }

    public void Dispose()
    {
        // Images may outlive the context; once it is abandoned, they no longer call into OpenGL.
        _skia.AbandonContext(releaseResources: true);
        _surface?.Dispose();
        _unscaled?.Dispose();
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // Skia keeps the texture of a freed image for another of the same size, which hardly ever comes.
    private void Tidy()
    {
        _lastTidied = Stopwatch.GetTimestamp();
        _skia.PurgeUnusedResources((long)TidyingInterval.TotalMilliseconds);
    }

    [MemberNotNull(nameof(_surface))]
    private void MakeSurfaces(Viewport viewport)
    {
        _surface?.Dispose();
        _unscaled?.Dispose();
        _viewport = viewport;

        var (window, picture) = viewport;
        var frameBuffer = new GRGlFramebufferInfo(fboId: 0, GlRgba8);
        using var target = new GRBackendRenderTarget(window.Width, window.Height, sampleCount: 0, StencilBits, frameBuffer);
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw SurroundingsException.NoOpenGl();
        _unscaled = viewport.IsScaled
            ? SKSurface.Create(_skia, budgeted: true, new SKImageInfo(picture.Width, picture.Height))
            : null;
    }

    private SDL_GLContextState* CreateContext(SDL_GLProfile profile, int major, int minor)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)profile);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
        return SDL_GL_CreateContext(_window.Handle);
    }
}
