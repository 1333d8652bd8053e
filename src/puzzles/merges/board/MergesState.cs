using System.Text;

namespace Quennet.Puzzles.Merges;

/// <summary>The board and the bag of kinds still to come: what is saved, and what undo restores.</summary>
public sealed class MergesState : PuzzleState<MergesState, MergesCell>
{
    /// <summary>A board of free squares, without holes, and an empty bag.</summary>
    public MergesState(IMergesConfig config)
        : this(new RegularGrid<MergesCell>(config.Columns, config.Rows, MergesCell.Empty), [])
    {
    }

    public MergesState(RegularGrid<MergesCell> cells, List<CellType> cellsPool)
        : base(cells) => CellsPool = cellsPool;

    private MergesState() => CellsPool = [];

    /// <summary>The spawn bag; its last element is drawn next.</summary>
    public List<CellType> CellsPool { get; }

    public IEnumerable<(int X, int Y)> GetPlayableCoords() => this.GetCoords().Where(coord => !this[coord].IsVoid);

    public IEnumerable<(int X, int Y)> GetRegularCoords() => this.GetCoords().Where(coord => this[coord].IsRegular);

    /// <summary>The bag and the board for a log, the board's top row first.</summary>
    public string ToDiagnosticString()
    {
        // The bag's kinds, the next to be drawn last. The grid has no line of its own: its rows follow.
        var text = new StringBuilder(nameof(CellsPool)).Append(": [")
            .AppendJoin(", ", CellsPool.Select(type => type.ToShortString())).AppendLine("]");

        var squares = this.Select(cell => $"{cell.Type.ToShortString()} {cell.Level}").ToList();
        var width = squares.Select(square => square.Length).DefaultIfEmpty().Max();
        var rows = Enumerable.Range(0, Rows).Reverse()
            .Select(y => squares.GetRange(y * Columns, Columns).Select(square => square.PadLeft(width, '_')))
            .Select(row => $"[{string.Join(", ", row)}]");
        return text.AppendJoin(Environment.NewLine, rows).ToString();
    }

    protected internal override MergesState Copy() => new(Cells.Clone(), [.. CellsPool]);
}
