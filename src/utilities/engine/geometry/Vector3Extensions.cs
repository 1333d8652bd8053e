namespace Korvelin.Utilities;

/// <summary>Nearness of points to points and to segments.</summary>
public static class Vector3Extensions
{
    /// <summary>Whether no component differs by more than the precision.</summary>
    public static bool AlmostEqual(this Vector3 a, Vector3 b, float precision) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new Vector3(precision));

    /// <summary>Whether the point lies within a distance of the segment between two points.</summary>
    public static bool OnLineInRange(this Vector3 point, Vector3 from, Vector3 to, float range)
    {
        var segment = to - from;
        var share = segment == Vector3.Zero ? 0 : Vector3.Dot(point - from, segment) / segment.LengthSquared();
        return Vector3.Distance(point, Maths.Lerp(from, to, share)) <= range;
    }

    /// <summary>Whether the way between two points is at most the tolerance longer through this one.</summary>
    public static bool Collinear(this Vector3 point, Vector3 from, Vector3 to, float tolerance) =>
        Vector3.Distance(from, point) + Vector3.Distance(point, to) - Vector3.Distance(from, to) <= tolerance;
}
