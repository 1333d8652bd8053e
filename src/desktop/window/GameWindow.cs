using SkiaSharp;

namespace Quennet.Zoradi.Desktop;

/// <summary>The game's one native window. It owns SDL's lifetime.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int FallbackDisplayHeight = 1080;

    // Where a program is not told that it is minimized, as under Wayland, it is told that it is occluded.
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>Creates the window hidden.</summary>
    /// <param name="size">Null for portrait at most of the display's height.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL.</exception>
    public GameWindow(ApplicationInfo application, (int Width, int Height)? size)
    {
        SDL_SetAppMetadata(application.ProductName, application.Version, application.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With no display to reach, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on. Start the game from a desktop.");

        GlSurface.RequestFormat();
        var (width, height) = size ?? DefaultSize();
        Handle = SDL_CreateWindow(
            application.ProductName,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
            throw GlSurface.Unavailable(SDL_GetError());

        SDL_SetWindowMinimumSize(Handle, Options.MinSide, Options.MinSide);
        Surface = new GlSurface(Handle);
    }

    public SDL_Window* Handle { get; }

    public GlSurface Surface { get; }

    public bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>Pixels to each of the units in which the window's events are measured.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Switches typed text on or off, and with it any on-screen keyboard or input method.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(Handle))
            _ = accept ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static (int Width, int Height) DefaultSize()
    {
        SDL_Rect usable;
        var displayHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? usable.h
            : FallbackDisplayHeight;
        var size = Vector2.Round(Screen.DesignSize * (displayHeight * ShareOfDisplayHeight / Screen.DesignSize.Y));
        return ((int)size.X, (int)size.Y);
    }
}
