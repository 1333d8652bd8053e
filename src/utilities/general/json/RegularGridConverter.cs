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

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        if (JToken.Load(reader) is not JObject entries)
            throw new JsonSerializationException("A grid must be an object.");

        var columns = ReadCount(entries, ColumnsEntry);
        var rows = ReadCount(entries, RowsEntry);
        if (entries[CellsEntry] is not JArray cells
            || cells.Count != columns
            || cells.Any(column => column is not JArray values || values.Count != rows))
        {
            throw new JsonSerializationException($"\"{CellsEntry}\" must hold {columns} columns of {rows} cells.");
        }

        var cellType = objectType.GenericTypeArguments[0];
        var grid = (IJsonGrid)Activator.CreateInstance(objectType, columns, rows, null)!;
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
                grid[x, y] = cells[x][y]!.ToObject(cellType, serializer);
        }

        return grid;
    }

    private static int ReadCount(JObject entries, string name) =>
        entries[name] is JValue { Value: long count and >= 0 and <= int.MaxValue }
            ? (int)count
            : throw new JsonSerializationException($"A grid's \"{name}\" must be a whole number, 0 or more.");
}
