namespace Korvelin.Utilities;

/// <summary>Neighbours of a square: X is the column, Y the row from the bottom. No bounds are tested.</summary>
public static class IndexExtensions
{
    private static readonly Direction[] Orthogonal = [Direction.Left, Direction.Top, Direction.Right, Direction.Bottom];

    private static readonly Direction[] Clockwise =
    [
        Direction.Left, Direction.TopLeft, Direction.Top, Direction.TopRight,
        Direction.Right, Direction.BottomRight, Direction.Bottom, Direction.BottomLeft,
    ];

    /// <summary>Left, top, right, bottom: for loops that run every frame and so must not allocate.</summary>
    public static ReadOnlySpan<Direction> Sides => Orthogonal;

    public static (int X, int Y) Shift(this (int X, int Y) index, int x, int y) => (index.X + x, index.Y + y);

    public static (int X, int Y) Left(this (int X, int Y) index) => index.Shift(-1, 0);

    public static (int X, int Y) Top(this (int X, int Y) index) => index.Shift(0, 1);

    public static (int X, int Y) Right(this (int X, int Y) index) => index.Shift(1, 0);

    public static (int X, int Y) Bottom(this (int X, int Y) index) => index.Shift(0, -1);

    public static (int X, int Y) TopLeft(this (int X, int Y) index) => index.Shift(-1, 1);

    public static (int X, int Y) TopRight(this (int X, int Y) index) => index.Shift(1, 1);

    public static (int X, int Y) BottomRight(this (int X, int Y) index) => index.Shift(1, -1);

    public static (int X, int Y) BottomLeft(this (int X, int Y) index) => index.Shift(-1, -1);

    public static (int X, int Y) GetNeighbor(this (int X, int Y) index, Direction direction)
    {
        var (x, y) = direction.ToShift();
        return index.Shift(x, y);
    }

    /// <summary>The neighbours clockwise from the left one.</summary>
    public static IEnumerable<(int X, int Y)> GetNeighbors(this (int X, int Y) index, bool includeDiagonals)
    {
        foreach (var direction in includeDiagonals ? Clockwise : Orthogonal)
            yield return index.GetNeighbor(direction);
    }

    /// <summary>Where <paramref name="other"/> lies, or <see cref="Direction.None"/> when it is no neighbour.</summary>
    public static Direction GetDirectionTo(this (int X, int Y) index, (int X, int Y) other, bool includeDiagonals)
    {
        foreach (var direction in includeDiagonals ? Clockwise : Orthogonal)
        {
            if (index.GetNeighbor(direction) == other)
                return direction;
        }

        return Direction.None;
    }
}
