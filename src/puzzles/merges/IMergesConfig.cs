namespace Quennet.Puzzles.Merges;

/// <summary>The settings that the merge rules read.</summary>
public interface IMergesConfig
{
    short Columns { get; }

    short Rows { get; }

    /// <summary>Pieces of this level or above no longer merge.</summary>
    short MaxCellLevel { get; }

    /// <summary>The shortest run that merges; at least 2.</summary>
    short MinCellsToMerge { get; }

    /// <summary>How many undo records the profile keeps.</summary>
    int RecordedStepsLimit { get; }

    /// <summary>Copies of each regular kind in a refill of the bag, indexed by <see cref="CellType"/>.</summary>
    List<int> DropParams { get; }

    /// <summary>Fixed squares: holes, and pieces that override the first fill and any piece placed there.</summary>
    IReadOnlyDictionary<(int X, int Y), (CellType Type, ushort Level)> InitialValues { get; }
}
