using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Beltworks.Desktop;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 64 * 1024 * 1024;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GlSurface(SDL_Window* window)
    {
        _context = SDL_GL_CreateContext(window);
        if (_context is null)
        {
            throw Unavailable(SDL_GetError());
        }

        // GLX makes up an address for any name, which would send Skia into EGL functions that do not exist.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw Unavailable("the driver lacks functions");
        _skia = GRContext.CreateGl(_functions) ?? throw Unavailable("the driver is too old");
        _skia.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static StartupException Unavailable(string? reason) => new($"OpenGL is not available ({reason}).");

    public SKCanvas CanvasOf(int width, int height)
    {
        if (_surface is null || (_target!.Width, _target.Height) != (width, height))
        {
            ReleaseSurface();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw Unavailable("the window cannot be drawn on");
        }

        return _surface.Canvas;
    }

    public void Flush() => _skia.Flush();

    public void Dispose()
    {
        ReleaseSurface();
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
