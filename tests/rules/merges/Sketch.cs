namespace Zoradi.Tests.Rules;

/// <summary>
/// Boards as text, top row first with "/" between rows: b, c, g (gold), t and w are pieces, a digit after one is its
/// level, "." is a free square and "#" a hole.
/// </summary>
internal static class Sketch
{
    private const string Letters = "bcgtw#.";

    public static (TestConfig Config, MergesState State) Read(string sketch)
    {
        var rows = sketch.Split('/').Reverse().Select(row => row.Trim().Split(' ')).ToList();
        var config = new TestConfig((short)rows[0].Length, (short)rows.Count);
        var state = new MergesState(config);
        foreach (var (x, y) in state.GetCoords())
        {
            var text = rows[y][x];
            var level = text.Length > 1 ? text[1] - '0' : 0;
            state.Cells[x, y] = new MergesCell(CellTypeUtils.AllTypes[Letters.IndexOf(text[0])], (ushort)level);
        }

        return (config, state);
    }

    public static string Of(MergesState state) =>
        string.Join(" / ", state.Select(Of).Chunk(state.Columns).Reverse().Select(row => string.Join(' ', row)));

    private static string Of(MergesCell cell) =>
        $"{Letters[CellTypeUtils.AllTypes.ToList().IndexOf(cell.Type)]}{(cell.Level > 0 ? cell.Level : "")}";
}
