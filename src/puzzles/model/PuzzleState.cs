using System.Collections;
using Newtonsoft.Json;

namespace Quennet.Puzzles;

/// <summary>Everything that a puzzle saves: a grid of cells and whatever the derived state stores beside it.</summary>
[JsonConverter(typeof(PuzzleStateConverter))]
public abstract class PuzzleState<TState, TCell> : IReadOnlyRegularGrid<TCell>
    where TState : PuzzleState<TState, TCell>
{
    protected PuzzleState(RegularGrid<TCell> cells) => Cells = cells;

    /// <summary>For the reader of saved states, which fills the grid in when the file holds a sound one.</summary>
    protected PuzzleState() => Cells = null!;

    /// <summary>Absent only in a state read from a damaged file: see <see cref="IsValid"/>.</summary>
    public RegularGrid<TCell> Cells { get; }

    public int Columns => Cells.Columns;

    public int Rows => Cells.Rows;

    public TCell this[int x, int y] => Cells[x, y];

    public TCell this[(int X, int Y) index] => Cells[index];

    public bool IsValid() => Cells is not null;

    public IEnumerator<TCell> GetEnumerator() => Cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected internal abstract TState Copy();
}
