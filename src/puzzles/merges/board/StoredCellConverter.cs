using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quennet.Puzzles.Merges;

/// <summary>
/// Reads a saved square. One that cannot be read is a square of no known piece, so that its damage costs that square
/// and no more of the board: whoever holds the board mends it.
/// </summary>
internal sealed class StoredCellConverter : JsonConverter<MergesCell>
{
    public override bool CanWrite => false;

    public override MergesCell ReadJson(
        JsonReader reader, Type objectType, MergesCell existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var square = JToken.Load(reader);
        try
        {
            return square is JObject { Count: 2 } entries
                && entries["Type"] is JValue { Type: JTokenType.Integer } type
                && entries["Level"] is JValue { Type: JTokenType.Integer } level
                ? new MergesCell(type.ToObject<CellType>(serializer), level.ToObject<ushort>())
                : MergesCell.Unreadable;
        }
        catch (Exception error) when (error is JsonException or OverflowException or ArgumentException)
        {
            return MergesCell.Unreadable;
        }
    }

    public override void WriteJson(JsonWriter writer, MergesCell value, JsonSerializer serializer) =>
        throw new NotSupportedException("A square is written as its two members.");
}
