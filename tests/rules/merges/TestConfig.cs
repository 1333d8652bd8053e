/*
 * Feeds fixed rule settings to the tests; entries put into Fixed show at once through
 * InitialValues, which returns the same dictionary, and a copy made using "with" shares it.
 */
namespace Zoradi.Tests.Rules;

/// <summary>Board settings that start from the game's defaults.</summary>
internal sealed record TestConfig(short Columns = 5, short Rows = 7) : IMergesConfig
{
    public short MaxCellLevel => 4;

    public short MinCellsToMerge { get; set; } = 3;

    public int RecordedStepsLimit => 1;

    public List<int> DropParams { get; init; } = [4, 4, 4, 4, 4];

    public Dictionary<(int X, int Y), (CellType Type, ushort Level)> Fixed { get; } = [];

    public IReadOnlyDictionary<(int X, int Y), (CellType Type, ushort Level)> InitialValues => Fixed;
}
