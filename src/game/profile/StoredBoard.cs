using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.UserProfile;

/// <summary>Checks a board that came from a file, which may be damaged or made under other settings.</summary>
/// <remarks>
/// A file is judged by what a game of any usable configuration could have written, as the configuration may have
/// changed since. What today's rules cannot play is then fitted to them, which is no damage.
/// </remarks>
public static class StoredBoard
{
    /// <summary>Whether the board has the configured size, so that the configured rules can play it.</summary>
    public static bool Fits(MergesState? board, IMergesConfig config) =>
        board is not null && board.IsValid() && (board.Columns, board.Rows) == (config.Columns, config.Rows);

    /// <summary>Whether some usable configuration has a board of this size. No game writes any other.</summary>
    public static bool HasSizeOfSomeRules(MergesState board) =>
        board.IsValid()
        && board.Columns is >= MergesConfig.NarrowestSide and <= MergesConfig.WidestSide
        && board.Rows is >= MergesConfig.NarrowestSide and <= MergesConfig.WidestSide;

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
        foreach (var square in board.GetCoords().Where(square => !Knows(board[square])).ToList())
        {
            board.Cells[square] = board[square].Type is CellType.Void or CellType.Empty
                ? board[square] with { Level = 0 }
                : PieceOfItsOwn(board, square, config);
        }
    }

    /// <summary>Takes out of the bag what could never fall onto the board. An empty bag fills itself again.</summary>
    public static void MendBag(MergesState board) =>
        board.CellsPool.RemoveAll(kind => !CellTypeUtils.RegularTypes.Contains(kind));

    /// <summary>Whether a piece of the bag, a chest or an offer is one that some rules could put on a board.</summary>
    public static bool Admits(CellType type, int level) =>
        CellTypeUtils.RegularTypes.Contains(type) && level is >= 0 and <= MergesConfig.HighestLevel;

    /// <summary>
    /// The level that today's rules play in place of one that other rules allowed: a piece above the top level is
    /// brought down to it. Any other level, and any square that holds no piece, stays as it is, damage included, for
    /// the check to judge.
    /// </summary>
    public static int Fit(CellType type, int level, IMergesConfig config) =>
        Admits(type, level) && level > config.MaxCellLevel ? config.MaxCellLevel : level;

    /// <summary>Brings every square above today's top level down to it.</summary>
    /// <returns>How many squares were brought down.</returns>
    /// <remarks>
    /// No line can form where none was: a piece of the top level never merges. A board that no rules admit is left
    /// to the check.
    /// </remarks>
    public static int Fit(MergesState board, IMergesConfig config)
    {
        if (!HasSizeOfSomeRules(board))
            return 0;

        var fitted = 0;
        foreach (var square in board.GetCoords())
        {
            var level = Fit(board[square].Type, board[square].Level, config);
            if (level == board[square].Level)
                continue;

            board.Cells[square] = board[square] with { Level = (ushort)level };
            fitted++;
        }

        return fitted;
    }

    /// <summary>Notes in the log what was fitted to today's rules: no damage, so the player is told nothing.</summary>
    public static void ReportFitted(string file, int pieces, IMergesConfig config)
    {
        if (pieces > 0)
        {
            var held = pieces == 1 ? "1 piece" : $"{pieces} pieces";
            Log.Info($"{file} holds {held} above level {config.MaxCellLevel}, the top level of the rules in force, " +
                "so each is brought down to it.");
        }
    }

    private static bool Knows(MergesCell square) =>
        Enum.IsDefined(square.Type) && square.Level <= MergesConfig.HighestLevel;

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
