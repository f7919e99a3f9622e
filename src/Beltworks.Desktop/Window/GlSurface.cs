using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Beltworks.Desktop;

/// <summary>
/// A Skia canvas on a window's OpenGL back buffer. When OpenGL is only a software renderer, Skia's own rasteriser is
/// several times faster at our many small shapes, so the frame is drawn in memory and handed to OpenGL as one picture.
/// </summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 64 * 1024 * 1024;
    private const uint RendererName = 0x1F01;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly bool _drawsInMemory;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _memory;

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
        var renderer = RendererOf(SDL_GL_GetProcAddress("glGetString"));
        _drawsInMemory = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (_drawsInMemory)
        {
            Log.Info($"OpenGL renders in software ({renderer}): frames are drawn in memory");
        }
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
            _memory = _drawsInMemory ? SKSurface.Create(new SKImageInfo(width, height)) : null;
        }

        return (_memory ?? _surface).Canvas;
    }

    /// <summary>Sends what was drawn to OpenGL. A frame drawn in memory is uploaded here, so its pixels may be drawn over afterwards.</summary>
    public void Flush()
    {
        if (_memory is not null)
        {
            using var pixels = _memory.PeekPixels();
            using var frame = SKImage.FromPixels(pixels);
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            _surface!.Canvas.DrawImage(frame, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);
        }

        _skia.Flush();
    }

    public void Dispose()
    {
        ReleaseSurface();
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string RendererOf(nint getString) =>
        getString == 0 ? "" : Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(RendererName)) ?? "";

    private void ReleaseSurface()
    {
        _memory?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}
