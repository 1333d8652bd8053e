using Korvelin.Utilities;

namespace Korvelin.Platform;

/// <summary>
/// One running application: its clock, scenes and frame loop. A host creates it and steps it. It belongs to the
/// thread that created it, so tests on other threads each have their own and share nothing.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? _current;

    private readonly OrderedDictionary<Type, object> _locals = [];
    private readonly SeededRandom _random;
    private readonly SeededRandom _cosmeticRandom;

    public Engine(HostServices host)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs an engine. Dispose of that one first.");

        _current = this;
        Host = host;
        Logger = new Logger(host.Log);
        _random = new SeededRandom(host.Seed);
        _cosmeticRandom = new SeededRandom(~host.Seed);

        // Read as the run starts, so that what their file lost is told among the launch's lines, not mid-play.
        Local<PreferenceStore>();
    }

    public static Engine Current =>
        _current ?? throw new InvalidOperationException("No engine runs on this thread. Start a host first.");

    /// <summary>The engine of this thread, for what also works without one.</summary>
    internal static Engine? CurrentOrNone => _current;

    /// <summary>The generator for whatever decides play. Effects draw from <see cref="CosmeticRandom"/>.</summary>
    public static SeededRandom Random => Current._random;

    /// <summary>The generator for looks and sounds, so that they never change what a seed plays like.</summary>
    public static SeededRandom CosmeticRandom => Current._cosmeticRandom;

    /// <summary>Whether the host reports itself as the editor, where most outside services stay silent.</summary>
    public static bool InEditor => Current.Host.Platform == PlatformKind.Editor;

    public HostServices Host { get; }

    public Logger Logger { get; }

    public FrameLoop Loop { get; } = new();

    public SceneManager Scenes { get; } = new();

    public ApplicationLifecycle Lifecycle { get; } = new();

    public Display Display { get; } = new();

    public Input Input { get; } = new();

    /// <summary>The most frames a second that the host should run; below 1, as many as the display shows.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal FrameClock Clock { get; } = new();

    /// <summary>
    /// The application's one <typeparamref name="T"/>, made at first use. It takes the place of static state:
    /// a restart disposes of it and forgets it.
    /// </summary>
    public T Local<T>()
        where T : class, new()
    {
        if (!_locals.TryGetValue(typeof(T), out var local))
            _locals.Add(typeof(T), local = new T());
        return (T)local;
    }

    /// <summary>Runs one frame, all but the drawing.</summary>
    /// <param name="elapsed">Real seconds since the previous frame.</param>
    public void Step(float elapsed)
    {
        Clock.Advance(elapsed);
        Loop.BeginFrame();
        Input.Deliver();
        Loop.RunFrame();
        Scenes.EndFrame();
        Stage.Current.LayOut();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.UnloadAll();
        Reset();
        _current = null;
    }

    /// <summary>Forgets all that the application left behind once its scenes are gone.</summary>
    internal void Reset()
    {
        for (var i = _locals.Count - 1; i >= 0; i--)
        {
            if (_locals.GetAt(i).Value is IDisposable local)
                Guard.Run(local, static local => local.Dispose());
        }

        _locals.Clear();
        Loop.Clear();
        Lifecycle.DropListeners();
        Scenes.DropListeners();
        Logger.DropListeners();
        Clock.Scale = 1;
        Display.StripHeight = 0;
        Input.WantsText = false;
    }
}
