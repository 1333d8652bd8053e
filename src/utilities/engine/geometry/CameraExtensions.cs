namespace Korvelin.Utilities;

/// <summary>What a camera sees.</summary>
public static class CameraExtensions
{
    /// <summary>The camera's view as a rectangle of the world.</summary>
    public static Rect GetOrthographicBounds(this Camera camera) =>
        Rect.Around(camera.Transform.Position.XY(), camera.ViewSize);
}
