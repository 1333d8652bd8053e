namespace Korvelin.Utilities;

/// <summary>The scan order and the bounds test that every user of a grid shares.</summary>
public static class GridExtensions
{
    /// <summary>Every coordinate, by rows from the bottom, each from the left.</summary>
    public static IEnumerable<(int X, int Y)> GetCoords<TCell>(this IReadOnlyRegularGrid<TCell> grid)
    {
        for (var y = 0; y < grid.Rows; y++)
        {
            for (var x = 0; x < grid.Columns; x++)
                yield return (x, y);
        }
    }

    public static bool IsValid<TCell>(this IReadOnlyRegularGrid<TCell> grid, int x, int y) =>
        x >= 0 && x < grid.Columns && y >= 0 && y < grid.Rows;

    public static bool IsValid<TCell>(this IReadOnlyRegularGrid<TCell> grid, (int X, int Y) index) =>
        grid.IsValid(index.X, index.Y);
}
