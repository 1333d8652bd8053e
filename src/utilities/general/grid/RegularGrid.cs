using System.Collections;
using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>A fixed-size rectangle of cells that are read and written in place; row 0 is the bottom.</summary>
[JsonConverter(typeof(RegularGridConverter))]
public sealed class RegularGrid<TCell> : IReadOnlyRegularGrid<TCell>, IJsonGrid
{
    // Flat, in enumeration order, because copying a board is the rules' most frequent operation.
    private readonly TCell[] _cells;

    public RegularGrid(int columns, int rows, TCell defaultValue)
        : this(columns, rows, new TCell[columns * rows]) => Array.Fill(_cells, defaultValue);

    private RegularGrid(int columns, int rows, TCell[] cells)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(columns);
        ArgumentOutOfRangeException.ThrowIfNegative(rows);
        (Columns, Rows, _cells) = (columns, rows, cells);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <exception cref="IndexOutOfRangeException">The coordinate is off the grid.</exception>
    public ref TCell this[int x, int y] =>
        ref _cells[(uint)x < (uint)Columns && (uint)y < (uint)Rows ? (y * Columns) + x : -1];

    public ref TCell this[(int X, int Y) index] => ref this[index.X, index.Y];

    TCell IReadOnlyRegularGrid<TCell>.this[int x, int y] => this[x, y];

    object? IJsonGrid.this[int x, int y]
    {
        get => this[x, y];
        set => this[x, y] = (TCell)value!;
    }

    public RegularGrid<TCell> Clone() => new(Columns, Rows, _cells.AsSpan().ToArray());

    public IEnumerator<TCell> GetEnumerator() => ((IEnumerable<TCell>)_cells).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
