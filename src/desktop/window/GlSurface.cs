using SkiaSharp;

namespace Quennet.Zoradi.Desktop;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>Enough for the texts, a video frame and the layer that masks are cut out of.</summary>
    private const int CachedWindowfuls = 4;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <exception cref="LaunchException">The machine has no usable OpenGL.</exception>
    public GlSurface(SDL_Window* window)
    {
        _window = window;
        _glContext = SDL_GL_CreateContext(window);
        if (_glContext is null)
            throw Unavailable(SDL_GetError());

        _functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw Unavailable("functions are missing");
        _context = GRContext.CreateGl(_functions) ?? throw Unavailable("the driver is too old");
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Says what kind of buffer is wanted. It must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static LaunchException Unavailable(string? reason) =>
        new($"OpenGL 3.2 is not available ({reason}). Install or update the graphics driver.");

    public SKCanvas BeginFrame(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_surface is null || (_target!.Width, _target.Height) != (width, height))
        {
            DropSurface();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unavailable($"no surface of {width}x{height}");

            // Left alone, Skia hoards up to 256 MB of textures that were only used to carry pictures to their sheets.
            _context.SetResourceCacheLimit((long)width * height * sizeof(uint) * CachedWindowfuls);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurface();
        // Images that were drawn outlive the context, and must not call into it when they go.
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    // GLX makes up an address for any name, and Skia would crash calling the EGL functions that it probes for.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
