using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Zoradi.Harness;

/// <summary>
/// Boards as text, top row first with "/" between rows: b, c, g (gold), t and w are pieces, a number after one is its
/// level, "." is a free square and "#" a hole.
/// </summary>
public static class BoardSketch
{
    private const string Letters = "bcgtw#.";

    public static MergesState Read(string sketch)
    {
        var rows = sketch.Split('/').Reverse().Select(row => row.Trim().Split(' ')).ToList();
        var cells = new RegularGrid<MergesCell>(rows[0].Length, rows.Count, MergesCell.Empty);
        foreach (var (x, y) in cells.GetCoords())
        {
            var text = rows[y][x];
            var level = ushort.TryParse(text.AsSpan(1), out var written) ? written : default;
            cells[x, y] = new MergesCell(CellTypeUtils.AllTypes[Letters.IndexOf(text[0])], level);
        }

        return new MergesState(cells, []);
    }

    public static string Of(MergesState state) =>
        string.Join(" / ", state.Select(Of).Chunk(state.Columns).Reverse().Select(row => string.Join(' ', row)));

    private static string Of(MergesCell cell) =>
        $"{Letters[CellTypeUtils.AllTypes.ToList().IndexOf(cell.Type)]}{(cell.Level > 0 ? cell.Level : "")}";
}
