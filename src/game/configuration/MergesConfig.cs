using System.ComponentModel;
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Configs;

/// <summary>The board and its merge rules.</summary>
public sealed class MergesConfig : ConfigEntry, IMergesConfig
{
    public override string Name => "Merges Config";

    /// <summary>Seconds from which the board's animations take their durations.</summary>
    [ValueRange(0, 1)]
    public float IterationTime { get; set; } = 0.1f;

    /// <summary>Seconds per square of a swap made with the booster.</summary>
    [ValueRange(0, 1)]
    public float SwapTime { get; set; } = 0.04f;

    /// <summary>The fewest squares that any rules may give a side of the board.</summary>
    public const short NarrowestSide = 2;

    /// <summary>The most squares that any rules may give a side of the board.</summary>
    public const short WidestSide = 20;

    [ValueRange(4, 10)]
    public short Columns { get; set; } = 5;

    [ValueRange(4, 10)]
    public short Rows { get; set; } = 7;

    /// <summary>The highest level that any rules may let pieces reach.</summary>
    public const short HighestLevel = 10;

    /// <summary>Pieces of this level never merge.</summary>
    [ValueRange(1, HighestLevel)]
    public short MaxCellLevel { get; set; } = 4;

    [ValueRange(2, 5)]
    public short MinCellsToMerge { get; set; } = 3;

    /// <summary>How many actions can be undone.</summary>
    [ValueRange(1, 100)]
    public int RecordedStepsLimit { get; set; } = 100;

    /// <summary>Pieces of each kind, by <see cref="CellType"/> value, in one refill of the spawn bag.</summary>
    [Browsable(false)]
    public List<int> DropParams { get; set; } = [4, 4, 4, 4, 4];

    /// <summary>Squares whose first content is fixed; <see cref="CellType.Void"/> makes a hole.</summary>
    public List<KeyValuePair<(int X, int Y), (CellType Type, ushort Level)>> InitialValues { get; set; } = [];

    IReadOnlyDictionary<(int X, int Y), (CellType Type, ushort Level)> IMergesConfig.InitialValues =>
        InitialValues.ToDictionary();

    public override bool IsUsableWith(IReadOnlyList<ConfigEntry> entries) =>
        Limits.Within(0, 5, IterationTime, SwapTime)
        && Limits.Within(NarrowestSide, WidestSide, Columns, Rows)
        && Limits.Within(2, WidestSide, MinCellsToMerge)
        && Limits.Within(1, HighestLevel, MaxCellLevel)
        && Limits.AreAmounts([RecordedStepsLimit, .. DropParams])
        && DropParams.Count == CellTypeUtils.RegularTypes.Count
        && DropParams.Count(share => share > 0) > 1
        && CanLayOut(InitialValues);

    /// <summary>Whether the list names each square once, and fills it with something that the game knows.</summary>
    internal bool CanLayOut(List<KeyValuePair<(int X, int Y), (CellType Type, ushort Level)>> squares) =>
        squares.DistinctBy(square => square.Key).Count() == squares.Count
        && squares.TrueForAll(square => Enum.IsDefined(square.Value.Type) && square.Value.Level <= MaxCellLevel);
}
