/*
 * Derives corners, overlaps and bounds from a minimum corner and a size, without checking that a
 * size passed in is positive.
 */
namespace Korvelin.Platform;

/// <summary>An upright rectangle, given by its lowest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The low edges are inside and the high ones outside, so a point on the shared edge of two
    /// adjacent rectangles belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the size would be negative, so it is held at zero: spans 0 to 10 and 20
        // to 30 give 10 - 20, hence 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values add both sides' reach along x; a quarter turn makes 4 by 2 into 2 by 4.
        var width = MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height);
        var height = MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height);
        return Around(Vector2.Transform(Center, matrix), new Vector2(width, height));
    }
}
