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

    /// <summary>A sketched board, and settings of its size.</summary>
    public static (TestConfig Config, MergesState State) For(string sketch)
    {
        var state = BoardSketch.Read(sketch);
        return (new TestConfig((short)state.Columns, (short)state.Rows), state);
    }
}
