using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Zoradi.Harness;

/// <summary>Boards to start a game from.</summary>
public static class Boards
{
    /// <summary>Raw materials in diagonals, so that no single move makes a match. Row 0 reads b c g t w.</summary>
    public static MergesState Quiet(int columns = 5, int rows = 7)
    {
        var kinds = CellTypeUtils.RegularTypes;
        var cells = new RegularGrid<MergesCell>(columns, rows, MergesCell.Empty);
        foreach (var (x, y) in cells.GetCoords())
            cells[x, y] = new MergesCell(kinds[(x + 2 * y) % kinds.Count], 0);
        return new MergesState(cells, []);
    }

    public static MergesState WithTowerAt(int x, int y, int level = 0) => Quiet().With(x, y, CellType.Tower, level);

    /// <summary>Changes one square of the board in place.</summary>
    public static MergesState With(this MergesState board, int x, int y, CellType type, int level = 0)
    {
        board.Cells[x, y] = new MergesCell(type, (ushort)level);
        return board;
    }
}
