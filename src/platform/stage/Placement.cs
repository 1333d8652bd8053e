namespace Korvelin.Platform;

/// <summary>Takes a place in the drawing order. On a canvas, the canvas's order and the hierarchy decide.</summary>
internal interface ISortable
{
    int SortingOrder { get; }
}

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

/// <summary>A component with its place on screen.</summary>
internal readonly record struct Placed<T>(T Item, Placement Placement, int Sequence)
{
    /// <summary>Back to front: camera depth, then order, then z with the lower in front, then the hierarchy.</summary>
    public static int Compare(in Placed<T> a, in Placed<T> b)
    {
        var (first, second) = (a.Placement, b.Placement);
        if (first.CameraDepth != second.CameraDepth)
            return first.CameraDepth.CompareTo(second.CameraDepth);
        if (first.Order != second.Order)
            return first.Order.CompareTo(second.Order);
        return first.Z != second.Z ? second.Z.CompareTo(first.Z) : a.Sequence.CompareTo(b.Sequence);
    }
}
