namespace Korvelin.Platform;

/// <summary>Focus, pause and quit, as the host reports them.</summary>
public sealed class ApplicationLifecycle
{
    private bool _hasQuit;

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>Raised a few times a second in place of frames while the application is paused.</summary>
    public event Action? BackgroundTick;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Set once the application has asked its host to end it.</summary>
    public int? RequestedExitCode { get; private set; }

    public void RequestQuit(int exitCode = 0) => RequestedExitCode ??= exitCode;

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Engine.Current.Input.CancelPress();
        Raise(FocusChanged, hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        Raise(PauseChanged, isPaused);
    }

    public void TickInBackground() => Raise(BackgroundTick);

    /// <summary>Tells the application, once, that it is about to end.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        Raise(Quitting);
    }

    internal void DropListeners() => (FocusChanged, PauseChanged, Quitting, BackgroundTick) = (null, null, null, null);

    // Listeners are guarded one by one: a failure in one must not keep the next from saving the game.
    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener, static listener => listener());
    }

    private static void Raise(Action<bool>? listeners, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run((listener, value), static call => call.listener(call.value));
    }
}
