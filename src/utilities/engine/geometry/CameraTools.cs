namespace Korvelin.Utilities;

/// <summary>How a camera laid out for a reference screen shape adapts to the real one.</summary>
public static class CameraTools
{
    /// <summary>The given height at the reference shape; higher on taller screens and lower on wider ones.</summary>
    public static float GetResizedCameraPosition(float defaultCameraPosition, Vector2 defaultAspectRatio) =>
        defaultCameraPosition * (2 - RelativeAspect(defaultAspectRatio));

    /// <summary>The half height that shows the same width as the given one does at the reference shape.</summary>
    public static float GetResizedCameraSize(float defaultOrthographicSize, Vector2 defaultAspectRatio) =>
        defaultOrthographicSize / RelativeAspect(defaultAspectRatio);

    private static float RelativeAspect(Vector2 reference) => Screen.Aspect / (reference.X / reference.Y);
}
