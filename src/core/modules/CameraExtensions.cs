using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Keeps the system camera's popups and covers on top of whatever a module's cameras show.</summary>
public static class CameraExtensions
{
    public static void BuildCamerasStack(this Camera overlay, Scene scene)
    {
        overlay.RenderType = CameraRenderType.Overlay;
        foreach (var camera in BaseCamerasOf(scene))
            camera.Overlays.Add(overlay);
    }

    public static void DestroyCamerasStack(this Camera overlay, Scene scene)
    {
        foreach (var camera in BaseCamerasOf(scene))
            camera.Overlays.Remove(overlay);
        overlay.RenderType = CameraRenderType.Base;
    }

    private static IEnumerable<Camera> BaseCamerasOf(Scene scene) =>
        scene.FindComponentsOfType<Camera>(includeInactive: true)
            .Where(camera => camera.RenderType == CameraRenderType.Base);
}
