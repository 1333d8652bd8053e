/*
 * Drives the engine from the window's event queue on the calling thread. Each pass of Run drains
 * the events, then sets the pause from whether the window can be seen, and then either ticks in
 * the background or steps, draws and presents one frame. The loop ends once the lifecycle has an
 * exit code or a quit signal has come, and the lifecycle is told to quit before Run returns.
 */
namespace Quennet.Zoradi.Desktop;

/// <summary>Runs an engine in a window: events in, frames out, until the player or the game ends it.</summary>
internal sealed unsafe class DesktopHost(
    GameWindow window, Engine engine, Renderer renderer, QuitSignals signals, IFrameObserver? observer)
{
    private const int BackgroundTickMilliseconds = 250;

    private readonly InputTranslator _input = new(window, engine);
    private readonly FramePacer _pacer = new();

    /// <returns>The exit code that the game asked for.</returns>
    public int Run()
    {
        var lifecycle = engine.Lifecycle;
        window.Show();
        while (lifecycle.RequestedExitCode is null && !signals.Received)
        {
            TakeEvents();
            lifecycle.SetPaused(!window.IsInSight);
            if (lifecycle.IsPaused)
            {
                lifecycle.TickInBackground();
                // Given null, SDL leaves the event in the queue for TakeEvents, so an event such
                // as the window's return ends the wait early.
                SDL_WaitEventTimeout(null, BackgroundTickMilliseconds);
            }
            else
            {
                RunFrame();
            }
        }

        lifecycle.Quit();
        // A signal ends the loop without setting an exit code here, which is why there is a
        // fallback.
        return lifecycle.RequestedExitCode ?? (int)ExitCode.Success;
    }

    private void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                engine.Lifecycle.RequestQuit();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                engine.Lifecycle.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            else
                _input.Translate(e);
        }
    }

    private void RunFrame()
    {
        observer?.FrameBegan();
        // Read once, so that the engine's layout and the surface agree even if the window is
        // resized during the frame.
        var size = window.PixelSize;
        engine.Display.WindowSize = size;
        engine.Step(_pacer.BeginFrame());
        // Follows the step, in which a text field may have gained or lost the focus.
        window.AcceptText(engine.Input.WantsText);
        observer?.Stepped();

        renderer.Draw(window.Surface.BeginFrame(size));
        window.Surface.Present();
        observer?.Presented(window, renderer.Drawn);
        _pacer.WaitForNextFrame(engine.TargetFrameRate);
    }
}
