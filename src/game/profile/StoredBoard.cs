using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.UserProfile;

/// <summary>Checks a board that came from a file, which may be damaged or made under other settings.</summary>
public static class StoredBoard
{
    /// <summary>Whether the board has the configured size and holds only pieces that the game knows.</summary>
    public static bool Fits(MergesState? board, IMergesConfig config) =>
        board is not null
        && board.IsValid()
        && (board.Columns, board.Rows) == (config.Columns, config.Rows)
        && board.All(cell => Enum.IsDefined(cell.Type) && cell.Level <= config.MaxCellLevel);

    /// <summary>Empties a bag that holds what could never fall onto the board. An empty bag fills itself again.</summary>
    public static void MendBag(MergesState board)
    {
        if (!board.CellsPool.TrueForAll(CellTypeUtils.RegularTypes.Contains))
            board.CellsPool.Clear();
    }

    /// <summary>Whether a piece from the bag or a chest is one that could be set on the board.</summary>
    public static bool Admits(CellType type, int level, IMergesConfig config) =>
        CellTypeUtils.RegularTypes.Contains(type) && level >= 0 && level <= config.MaxCellLevel;
}
