namespace Korvelin.Platform;

/// <summary>Lets the pointer reach canvases and colliders for as long as it is enabled. A scene needs one.</summary>
public sealed class EventSystem : Component
{
    /// <summary>The enabled event system, or null.</summary>
    public static EventSystem? Current => Engine.Current.Local<Raycaster>().EventSystem;

    /// <summary>Every object under a screen pixel: those of canvases, then those of the world, front first.</summary>
    public static void RaycastAll(Vector2 pixel, List<SceneObject> hits) =>
        Engine.Current.Local<Raycaster>().Cast(pixel, hits);

    protected override void OnEnable() => Engine.Current.Local<Raycaster>().EventSystem = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Engine.Current.Local<Raycaster>().EventSystem = null;
    }
}
