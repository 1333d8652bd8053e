namespace Korvelin.Utilities;

/// <summary>A read-only rectangle of cells, enumerated by rows from the bottom, each from the left.</summary>
public interface IReadOnlyRegularGrid<out TCell> : IEnumerable<TCell>
{
    int Columns { get; }

    int Rows { get; }

    TCell this[int x, int y] { get; }
}
