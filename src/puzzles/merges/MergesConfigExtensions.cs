/*
 * Checks the run length for the game's constructor and the match search, and turns InitialValues
 * into squares for new boards and the first fill.
 */
namespace Quennet.Puzzles.Merges;

/// <summary>What the rules derive from their settings.</summary>
internal static class MergesConfigExtensions
{
    private const int ShortestRun = 2;

    public static int GetCheckedRunLength(this IMergesConfig config) => config.MinCellsToMerge >= ShortestRun
        ? config.MinCellsToMerge
        : throw new InvalidOperationException(
            $"MinCellsToMerge is {config.MinCellsToMerge}: every square would merge with itself for ever. "
            + $"Set it to {ShortestRun} or more.");

    /// <summary>Holes that lie off the board, left from a larger one, are passed over.</summary>
    public static void CutHoles(this IMergesConfig config, MergesState state)
    {
        // Only holes are written here, fixed pieces being left to GetFixedCell. The given state
        // itself changes, so pass one that has not been reported yet.
        foreach (var (coord, cell) in config.InitialValues)
        {
            if (cell.Type.IsVoid() && state.IsValid(coord))
                state.Cells[coord] = MergesCell.Void;
        }
    }

    /// <summary>
    /// Null for a missing or Empty entry, on which the first fill draws from the bag.
    /// </summary>
    public static MergesCell? GetFixedCell(
        this IReadOnlyDictionary<(int X, int Y), (CellType Type, ushort Level)> values, (int X, int Y) coord) =>
        values.TryGetValue(coord, out var cell) && !cell.Type.IsEmpty() ? new MergesCell(cell.Type, cell.Level) : null;
}
