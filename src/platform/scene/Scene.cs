namespace Korvelin.Platform;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, SceneManager manager) => (Name, Manager) = (name, manager);

    public string Name { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal SceneManager Manager { get; }

    internal List<SceneObject> RootList { get; } = [];
}
