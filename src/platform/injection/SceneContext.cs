namespace Korvelin.Platform;

/// <summary>The container of one scene: it injects the scene's components and ends with the scene.</summary>
public sealed class SceneContext : Component
{
    private Container? _container;

    /// <summary>They install in this order.</summary>
    public List<IInstaller> Installers { get; init; } = [];

    public bool HasRun => _container is not null;

    public Container Container =>
        _container ?? throw new InvalidOperationException($"The context of scene {Owner.Scene.Name} has not run yet.");

    /// <summary>Installs, injects every component of the scene and whatever was queued, and initializes.</summary>
    public void Run(Container? parent = null)
    {
        if (HasRun)
            throw new InvalidOperationException($"The context of scene {Owner.Scene.Name} has already run.");

        _container = new Container(parent);
        Owner.Scene.Unloading += _container.Dispose;
        foreach (var component in Owner.Scene.Roots.SelectMany(root => root.FindAllInChildren<Component>(true)))
            _container.QueueForInject(component);
        foreach (var installer in Installers)
            _container.Install(installer);
        _container.Start();
    }

    protected override void OnDestroy() => _container?.Dispose();
}
