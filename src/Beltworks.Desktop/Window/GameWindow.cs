/*
 * Owns an SDL window with the OpenGL surface that Skia draws on, and wraps SDL's events, cursors,
 * text input and icon. The constructor's order matters: StartVideo chooses a driver and starts
 * SDL's video, the buffers are requested, the window is created, and only then can the surface be
 * built on it. From then on the caller alternates Present, which draws and swaps, with
 * WaitForEvents, which sleeps and hands over input. Dispose releases the surface before its
 * window, and the video subsystem last.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Beltworks.Desktop;

/// <summary>A resizable portrait window that Skia draws into. It knows nothing of what it shows.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const float ShareOfDisplay = 0.9f;
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;
    /// <summary>
    /// Keeps the window from shrinking below 9 x 30 = 270 by 16 x 30 = 480.
    /// </summary>
    private const int LeastMultiple = 30;
    private const int IconSide = 128;
    private const string NoDisplay = "There is no display to open a window on.";

    private readonly SDL_Window* _window;
    private readonly SDL_Cursor* _hand;
    private readonly SDL_Cursor* _caret;
    private readonly GlSurface _surface;

    /// <exception cref="StartupException">There is no display or no OpenGL.</exception>
    public GameWindow(string title)
    {
        StartVideo(title);
        // OpenGL buffer settings take effect when a window is created, so they must be asked for
        // first.
        GlSurface.RequestBuffers();
        var (width, height) = SizeToFitDisplay();
        _window = SDL_CreateWindow(title, width, height, Flags);
        if (_window is null)
        {
            throw GlSurface.Unavailable(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(_window, AspectWidth * LeastMultiple, AspectHeight * LeastMultiple);
        _surface = new GlSurface(_window);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        _caret = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // Never below 1 by 1, so that a window without any area still yields a valid canvas
            // size.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) DisplaySize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_window));
            // The mode's size is in screen units: 1440 wide at a density of 2 gives 2880 pixels.
            // With no mode to ask, the window's own size serves.
            return mode is null ? PixelSize : ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
        }
    }

    /// <summary>Pixels per unit of the mouse's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public PointerLook Cursor
    {
        get;
        set
        {
            // SDL is called only on a change, so this may be set every frame.
            if (field != value)
            {
                field = value;
                SDL_SetCursor(value switch
                {
                    PointerLook.Hand => _hand,
                    PointerLook.Text => _caret,
                    _ => SDL_GetDefaultCursor(),
                });
            }
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            // Starts out false, which matches SDL: it sends no text events until text input is
            // started.
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <summary>
    /// SDL would hand other kinds of address to the system too, so AddressOpener admits only web
    /// pages before calling this.
    /// </summary>
    public static bool Browse(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    public void SetIcon(SvgSprite icon)
    {
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Raster(new Vector2(IconSide)).ReadPixels(pixels.Info, pixels.GetPixels());
        // The surface borrows the bitmap's memory instead of copying it, so it must be gone before
        // the bitmap is disposed.
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Draws a frame, given the canvas and its size in pixels, and shows it.</summary>
    public void Present(Action<SKCanvas, int, int> draw)
    {
        // The size is read anew for each frame, so a resize shows in the next one.
        var (width, height) = PixelSize;
        draw(_surface.CanvasOf(width, height), width, height);
        // Skia queues its drawing, which must reach OpenGL before the buffers are swapped.
        _surface.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Sleeps until an event comes or the time is up, then hands over every waiting event.</summary>
    public void WaitForEvents(TimeSpan longest, Action<SDL_Event> handle)
    {
        SDL_Event message;
        // Only the first call waits; the polls after it drain the queue. Rounding up makes 0.3 ms
        // a wait of 1 ms, where 0 would spin until the step is due.
        for (bool any = SDL_WaitEventTimeout(&message, (int)Math.Ceiling(longest.TotalMilliseconds)); any; any = SDL_PollEvent(&message))
        {
            handle(message);
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        // The default cursor belongs to SDL, so only the two created here are destroyed.
        SDL_DestroyCursor(_hand);
        SDL_DestroyCursor(_caret);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // SDL would otherwise catch SIGINT and SIGTERM itself, which QuitSignals handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Lets the click that brings the window to the front also count as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a very short click arrives twice under window managers that intercept and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        var drivers = VideoDrivers.Reachable(
            Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>(),
            Environment.GetEnvironmentVariable,
            File.Exists);
        if (drivers.Length == 0)
        {
            throw new StartupException(NoDisplay);
        }

        // SDL tries the names in this order until one starts.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));

        // A driver whose windows nobody can see may still be named in the environment.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || VideoDrivers.Invisible.Contains(SDL_GetCurrentVideoDriver()))
        {
            throw new StartupException(NoDisplay);
        }
    }

    /// <summary>A whole multiple of the canvas's proportions, so that no sliver of the window is left beside it.</summary>
    private static (int Width, int Height) SizeToFitDisplay()
    {
        SDL_Rect usable;
        // A usable area of 1920 by 1040 gives min(213, 65) = 65, of which nine tenths is 58, so
        // the window is 522 by 928. If the bounds cannot be read, 0 falls back to the least
        // multiple.
        var most = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? Math.Min(usable.w / AspectWidth, usable.h / AspectHeight) : 0;
        var multiple = Math.Max(LeastMultiple, (int)(most * ShareOfDisplay));
        return (AspectWidth * multiple, AspectHeight * multiple);
    }
}
