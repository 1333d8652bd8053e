namespace Korvelin.Platform;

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
