using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.UserProfile;

/// <summary>Checks a board that came from a file, which may be damaged or made under other settings.</summary>
public static class StoredBoard
{
    /// <summary>Whether the board has the configured size, so that the configured rules can play it.</summary>
    public static bool Fits(MergesState? board, IMergesConfig config) =>
        board is not null && board.IsValid() && (board.Columns, board.Rows) == (config.Columns, config.Rows);

    /// <summary>Mends the squares and the bag of a board that came from a file.</summary>
    public static void Mend(MergesState board, IMergesConfig config)
    {
        MendSquares(board, config);
        MendBag(board);
    }

    /// <summary>
    /// Gives each square that holds what the game does not know a piece of its own, which makes no line with its
    /// neighbours, so that the damage costs that square and nothing else of the board.
    /// </summary>
    public static void MendSquares(MergesState board, IMergesConfig config)
    {
        foreach (var square in board.GetCoords().Where(square => !Knows(board[square], config)).ToList())
        {
            board.Cells[square] = board[square].Type is CellType.Void or CellType.Empty
                ? board[square] with { Level = 0 }
                : PieceOfItsOwn(board, square, config);
        }
    }

    /// <summary>Takes out of the bag what could never fall onto the board. An empty bag fills itself again.</summary>
    public static void MendBag(MergesState board) =>
        board.CellsPool.RemoveAll(kind => !CellTypeUtils.RegularTypes.Contains(kind));

    /// <summary>Whether a piece from the bag or a chest is one that could be set on the board.</summary>
    public static bool Admits(CellType type, int level, IMergesConfig config) =>
        CellTypeUtils.RegularTypes.Contains(type) && level >= 0 && level <= config.MaxCellLevel;

    private static bool Knows(MergesCell square, IMergesConfig config) =>
        Enum.IsDefined(square.Type) && square.Level <= config.MaxCellLevel;

    // The lowest level first, and at each level the kinds in their order: the first that would not line up with the
    // pieces around it. A level that no neighbour has always serves.
    private static MergesCell PieceOfItsOwn(MergesState board, (int X, int Y) square, IMergesConfig config)
    {
        var pieces = from level in Enumerable.Range(0, config.MaxCellLevel + 1)
                     from type in CellTypeUtils.RegularTypes
                     select new MergesCell(type, (ushort)level);
        return pieces.First(piece => LongestLine(board, square, piece) < config.MinCellsToMerge);
    }

    private static int LongestLine(MergesState board, (int X, int Y) square, MergesCell piece) =>
        Math.Max(
            1 + Run(board, square, piece, (-1, 0)) + Run(board, square, piece, (1, 0)),
            1 + Run(board, square, piece, (0, -1)) + Run(board, square, piece, (0, 1)));

    private static int Run(MergesState board, (int X, int Y) from, MergesCell piece, (int X, int Y) step)
    {
        var count = 0;
        for (var at = (X: from.X + step.X, Y: from.Y + step.Y); board.IsValid(at) && board[at] == piece;
             at = (at.X + step.X, at.Y + step.Y))
        {
            count++;
        }

        return count;
    }
}
