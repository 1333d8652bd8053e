namespace Korvelin.Platform;

/// <summary>Builds scenes by name, keeps those that are loaded, and destroys objects when the frame ends.</summary>
public sealed class SceneManager
{
    private const string UnnamedScene = "Untitled";

    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Queue<Component> _waking = new();
    private Scene? _active;
    private string? _restartWith;
    private int _buildDepth;

    /// <summary>The names of all scenes that can be loaded, in the order they were registered.</summary>
    public IReadOnlyCollection<string> Names => _builders.Keys;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>
    /// Raised when every scene is about to go at once, as the application ends or restarts, before any object is
    /// destroyed. A flow that waits on an object hears then that nothing should follow when the object goes.
    /// </summary>
    public event Action? UnloadingAll;

    /// <summary>The scene that takes new objects without a parent. An empty one is made when none is loaded.</summary>
    public Scene Active
    {
        get => _active ??= _loaded.Count > 0 ? _loaded[0] : Create(UnnamedScene);
        set => _active = value;
    }

    /// <summary>Names a scene. While its builder runs, objects without a parent go into it.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Builds a scene beside those already loaded, at once.</summary>
    public Scene Load(string name)
    {
        var build = BuilderOf(name);
        var scene = Create(name);
        using var building = BeginBuilding();
        var previous = _active;
        _active = scene;
        try
        {
            build(scene);
        }
        finally
        {
            _active = previous ?? scene;
        }

        return scene;
    }

    /// <summary>Builds a scene beside those already loaded, in the next frame.</summary>
    public async Flow<Scene> LoadAsync(string name)
    {
        await Flow.NextFrame();
        return Load(name);
    }

    /// <summary>Destroys a scene and its objects in the next frame.</summary>
    public async Flow UnloadAsync(Scene scene)
    {
        await Flow.NextFrame();
        Unload(scene);
    }

    /// <summary>When this frame ends, drops every scene, flow and local, and starts afresh from one scene.</summary>
    public void Restart(string name)
    {
        _ = BuilderOf(name);
        _restartWith = name;
    }

    /// <summary>Until the result is disposed, new components wait to wake, so they find their tree whole.</summary>
    public BuildScope BeginBuilding()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    internal void Refresh(Component component)
    {
        if (_buildDepth > 0)
            _waking.Enqueue(component);
        else
            component.Refresh();
    }

    internal void DestroyAtEndOfFrame(SceneObject target) => _doomed.Enqueue(target);

    internal void EndFrame()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();

        if (_restartWith is not { } name)
            return;
        _restartWith = null;
        UnloadAll();
        Engine.Current.Reset();
        Load(name);
    }

    internal void UnloadAll()
    {
        // One by one, so that a listener that fails keeps none of the others from hearing.
        foreach (var listener in Delegate.EnumerateInvocationList(UnloadingAll))
            Guard.Run(listener, static listener => listener());
        while (_loaded.Count > 0)
            Unload(_loaded[^1]);
        _doomed.Clear();
    }

    internal void DropListeners() => UnloadingAll = null;

    private Action<Scene> BuilderOf(string name) => _builders.GetValueOrDefault(name)
        ?? throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));

    private Scene Create(string name)
    {
        var scene = new Scene(name, this);
        _loaded.Add(scene);
        return scene;
    }

    private void Unload(Scene scene)
    {
        scene.NotifyUnloading();
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();

        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (_active == scene)
            _active = null;
    }

    private void EndBuilding()
    {
        if (--_buildDepth > 0 || _waking.Count == 0)
            return;

        // A waking component may build something itself, which must not wake the rest of this batch early.
        Component[] batch = [.. _waking];
        _waking.Clear();
        foreach (var component in batch)
            component.Refresh();
    }

    /// <summary>The span of one build; see <see cref="BeginBuilding"/>.</summary>
    public readonly struct BuildScope(SceneManager manager) : IDisposable
    {
        public void Dispose() => manager.EndBuilding();
    }
}
