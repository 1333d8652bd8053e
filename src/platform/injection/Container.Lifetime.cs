namespace Korvelin.Platform;

// The start, the ticks and the end of what is bound.
public sealed partial class Container
{
    private Ticker[] _tickers = [];
    private bool _started;
    private bool _disposed;

    public void Install(IInstaller installer)
    {
        Inject(installer);
        installer.InstallBindings(this);
    }

    /// <summary>Injects everything queued, runs the initialize hooks in binding order, and starts the ticks.</summary>
    public void Start()
    {
        if (_started)
            throw new InvalidOperationException("The container has already started.");

        _started = true;
        InjectQueued();
        foreach (var hook in Hooks<IInitializable>())
            hook.Initialize();

        _tickers = [.. Hooks<ITickable>().Select(hook => new Ticker(hook))];
        foreach (var ticker in _tickers)
            Engine.Current.Loop.Add(ticker);
    }

    /// <summary>Stops the ticks and runs the dispose hooks, last bound first. A failure is logged.</summary>
    public void Dispose()
    {
        if (!_started || _disposed)
            return;

        _disposed = true;
        foreach (var ticker in _tickers)
            Engine.Current.Loop.Remove(ticker);

        // An object that a failed start never injected has nothing to release, and no collaborators to do it with.
        foreach (var hook in Hooks<IDisposable>().Where(hook => !_awaitingInjection.Contains(hook)).Reverse())
            Guard.Run(hook, static hook => hook.Dispose());
    }

    private T[] Hooks<T>() => _bindings.TryGetValue((typeof(T), null), out var bindings)
        ? [.. bindings.Select(binding => binding.Instance).OfType<T>()]
        : [];

    /// <summary>Stands for one tick hook in the engine's update list.</summary>
    private sealed class Ticker(ITickable hook) : IUpdatable
    {
        public void Update() => hook.Tick();
    }
}
