using System.Reflection;
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Keeps the system camera's popups and covers on top of whatever a module's cameras show.</summary>
public static class CameraExtensions
{
    /// <summary>The private field in which a camera keeps whether it clears depth.</summary>
    public const string ClearDepthFieldName = "_clearDepth";

    public static void BuildCamerasStack(this Camera overlay, Scene scene)
    {
        overlay.RenderType = CameraRenderType.Overlay;
        foreach (var camera in BaseCamerasOf(scene))
            camera.Overlays.Add(overlay);
        SetClearDepth(overlay, false);
    }

    /// <summary>Makes the camera a base again. Depth clearing stays off, since only an overlay heeds it.</summary>
    public static void DestroyCamerasStack(this Camera overlay, Scene scene)
    {
        foreach (var camera in BaseCamerasOf(scene))
            camera.Overlays.Remove(overlay);
        overlay.RenderType = CameraRenderType.Base;
    }

    /// <summary>Sets a camera's depth flag, which it shows to nobody else. A wrong object is logged and left.</summary>
    /// <param name="data">The camera, or whatever else is thought to carry the flag.</param>
    public static void SetClearDepth(object? data, bool value)
    {
        if (data is null)
        {
            Log.Error($"Can't set 'ClearDepth' field to {value} because {nameof(data)} is null");
            return;
        }

        var type = data.GetType();
        var field = type.GetField(ClearDepthFieldName, BindingFlags.Instance | BindingFlags.NonPublic);
        if (field is null)
        {
            Log.Error($"Can't set 'ClearDepth' field to {value} " +
                $"because field {ClearDepthFieldName} in type {type.FullName} not found");
            return;
        }

        field.SetValue(data, value);
    }

    private static IEnumerable<Camera> BaseCamerasOf(Scene scene) =>
        scene.FindComponentsOfType<Camera>(includeInactive: true)
            .Where(camera => camera.RenderType == CameraRenderType.Base);
}
