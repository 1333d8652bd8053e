/*
 * Derives vectors and opposites from one table of grid steps, in which y grows upwards. ToShift
 * throws for None and for unions outside the eight, such as Left | Right, and so do the methods
 * built on it.
 */
using System.Numerics;

namespace Korvelin.Utilities;

/// <summary>Opposites and vectors of a <see cref="Direction"/>.</summary>
public static class DirectionExtensions
{
    public static Direction Reverse(this Direction direction, bool includeDiagonals = true)
    {
        // Steps from the origin and asks where the origin now lies: TopLeft gives (-1, 1), from
        // which (0, 0) is BottomRight.
        var (x, y) = direction.ToShift();
        return (x, y).GetDirectionTo((0, 0), includeDiagonals: true);
    }

    public static Vector2 ToVector2(this Direction direction)
    {
        var (x, y) = direction.ToShift();
        // Gives diagonals length 1 too: (1, 1) becomes about (0.71, 0.71).
        return Vector2.Normalize(new Vector2(x, y));
    }

    public static Vector3 ToVector3(this Direction direction) => new(direction.ToVector2(), 0);

    internal static (int X, int Y) ToShift(this Direction direction) => direction switch
    {
        Direction.Left => (-1, 0),
        Direction.Top => (0, 1),
        Direction.Right => (1, 0),
        Direction.Bottom => (0, -1),
        Direction.TopLeft => (-1, 1),
        Direction.TopRight => (1, 1),
        Direction.BottomRight => (1, -1),
        Direction.BottomLeft => (-1, -1),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Not one of the eight directions."),
    };
}
