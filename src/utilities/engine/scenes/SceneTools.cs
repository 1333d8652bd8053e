namespace Korvelin.Utilities;

/// <summary>Loads a scene beside the others for the sake of one of its components, and unloads it again.</summary>
public static class SceneTools
{
    /// <summary>The scene's first <typeparamref name="T"/>. A scene that has none stays loaded all the same.</summary>
    public static async Flow<T> LoadScene<T>(string sceneName, bool activeAfterLoad)
        where T : class
    {
        var scenes = Engine.Current.Scenes;
        if (!scenes.Names.Contains(sceneName))
            throw new InvalidOperationException($"Can't load scene {sceneName}");

        var scene = await scenes.LoadAsync(sceneName);
        var component = scene.FindFirstComponentOfType<T>(includeInactive: true)
            ?? throw new InvalidOperationException(
                $"Can't find component of type {typeof(T).Name} in scene {sceneName}");
        if (activeAfterLoad)
            scenes.Active = scene;
        return component;
    }

    public static Flow UnloadScene(Scene scene) => Engine.Current.Scenes.UnloadAsync(scene);
}
