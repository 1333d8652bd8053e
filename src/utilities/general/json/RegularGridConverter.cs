using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Utilities;

/// <summary>The saved form of a grid: "Columns", "Rows" and "Cells", an array of columns, each bottom first.</summary>
internal sealed class RegularGridConverter : JsonConverter
{
    private const string ColumnsEntry = "Columns";
    private const string RowsEntry = "Rows";
    private const string CellsEntry = "Cells";

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(IJsonGrid));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var grid = (IJsonGrid)value!;
        var cellType = grid.GetType().GenericTypeArguments[0];
        writer.WriteStartObject();
        writer.WritePropertyName(ColumnsEntry);
        writer.WriteValue(grid.Columns);
        writer.WritePropertyName(RowsEntry);
        writer.WriteValue(grid.Rows);
        writer.WritePropertyName(CellsEntry);
        writer.WriteStartArray();
        for (var x = 0; x < grid.Columns; x++)
        {
            writer.WriteStartArray();
            for (var y = 0; y < grid.Rows; y++)
                serializer.Serialize(writer, grid[x, y], cellType);
            writer.WriteEndArray();
        }

        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    /// <remarks>
    /// A square that the file lacks is read as the cell's own reader reads one that it cannot read, and a square
    /// beyond the grid's size is left out and noted, so that either costs only itself. A grid that lacks more squares
    /// than it holds is refused whole: its size is then more likely the damage than its squares.
    /// </remarks>
    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var where = reader.Path;
        if (JToken.Load(reader) is not JObject entries)
            throw new JsonSerializationException("A grid must be an object.");

        var columns = ReadCount(entries, ColumnsEntry);
        var rows = ReadCount(entries, RowsEntry);
        var cells = entries[CellsEntry] as JArray ?? [];
        var held = cells.Take(columns).OfType<JArray>().Sum(column => Math.Min(column.Count, rows));
        if ((long)columns * rows - held > held)
        {
            throw new JsonSerializationException(
                $"\"{CellsEntry}\" must hold {columns} columns of {rows} cells, and holds {held} of them.");
        }

        NoteBeyond(where, cells, columns, rows, serializer);
        var cellType = objectType.GenericTypeArguments[0];
        var grid = (IJsonGrid)Activator.CreateInstance(objectType, columns, rows, null)!;
        // A grid of no squares has nothing to walk, whatever its size.
        if (held == 0)
            return grid;

        for (var x = 0; x < columns; x++)
        {
            var column = cells.ElementAtOrDefault(x) as JArray;
            for (var y = 0; y < rows; y++)
                grid[x, y] = (column?.ElementAtOrDefault(y) ?? JValue.CreateNull()).ToObject(cellType, serializer);
        }

        return grid;
    }

    // Squares past the last row, and columns past the last column.
    private static void NoteBeyond(string where, JArray cells, int columns, int rows, JsonSerializer serializer)
    {
        for (var x = 0; x < cells.Count; x++)
        {
            var beyond = (cells[x], x < columns) switch
            {
                (JArray column, true) => column.Skip(rows),
                (JArray column, false) => column,
                (var column, false) => [column],
                _ => [],
            };
            foreach (var square in beyond)
                ReadLosses.Note(serializer, $"a square beyond a grid of {columns} by {rows}, at {where}.{square.Path}");
        }
    }

    private static int ReadCount(JObject entries, string name) =>
        entries[name] is JValue { Value: long count and >= 0 and <= int.MaxValue }
            ? (int)count
            : throw new JsonSerializationException($"A grid's \"{name}\" must be a whole number, 0 or more.");
}
