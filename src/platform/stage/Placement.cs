namespace Korvelin.Platform;

/// <summary>All that an object inherits from its camera and its ancestors.</summary>
/// <param name="ToScreen">From the object's own space to screen pixels.</param>
/// <param name="Clip">The screen pixels outside which it is neither seen nor hit.</param>
internal record struct Placement(Matrix3x2 ToScreen, Rect Clip, int CameraDepth)
{
    public Canvas? Canvas { get; set; }

    public int Order { get; set; }

    public float Z { get; set; }

    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;
}
