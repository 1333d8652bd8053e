namespace Korvelin.Platform;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, SceneManager manager) => (Name, Manager) = (name, manager);

    /// <summary>Raised just before the scene's objects are destroyed.</summary>
    public event Action? Unloading;

    public string Name { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal SceneManager Manager { get; }

    internal List<SceneObject> RootList { get; } = [];

    internal void NotifyUnloading() => Guard.Run(this, static self => self.Unloading?.Invoke());
}
