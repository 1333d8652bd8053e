using System.Globalization;
using Newtonsoft.Json;

namespace Quennet.Puzzles;

/// <summary>Reads an enumeration from a number only if the number fits the enumeration's storage.</summary>
/// <remarks>The serializer's own reading wraps a number that is too large: 40000 would come back as a 16-bit -25536.</remarks>
internal sealed class FittingEnumConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsEnum;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("It only reads.");

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        try
        {
            return reader.TokenType switch
            {
                JsonToken.Integer => Enum.ToObject(objectType, Convert.ChangeType(
                    reader.Value, Enum.GetUnderlyingType(objectType), CultureInfo.InvariantCulture)!),
                JsonToken.String => Enum.Parse(objectType, (string)reader.Value!),
                _ => throw new JsonSerializationException($"{reader.TokenType} is not a {objectType.Name}."),
            };
        }
        catch (Exception error) when (error is OverflowException or InvalidCastException or ArgumentException)
        {
            throw new JsonSerializationException($"\"{reader.Value}\" is not a {objectType.Name}.", error);
        }
    }
}
