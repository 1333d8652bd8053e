using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>Reads a pair only from a record that holds its key and its value, and writes it as one.</summary>
/// <remarks>
/// The serializer's own reading of a pair steps into whatever comes, and makes a pair of defaults of a list or of a
/// record that lacks a member: a list in place of a bonus card would be a card of id 0. The game always writes both.
/// </remarks>
public sealed class ExactPairConverter : JsonConverter
{
    private const string KeyMember = "Key";
    private const string ValueMember = "Value";

    public static ExactPairConverter Instance { get; } = new();

    /// <summary>Whether the type is a pair, or one that may be null.</summary>
    public static bool Reads(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is { IsGenericType: true } type
        && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);

    public override bool CanConvert(Type objectType) => Reads(objectType);

    // Written here too, as a converter that only reads would leave the pair to the resolver, which sees no storage in
    // its members.
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var type = value!.GetType();
        writer.WriteStartObject();
        writer.WritePropertyName(KeyMember);
        serializer.Serialize(writer, type.GetProperty(KeyMember)!.GetValue(value), type.GenericTypeArguments[0]);
        writer.WritePropertyName(ValueMember);
        serializer.Serialize(writer, type.GetProperty(ValueMember)!.GetValue(value), type.GenericTypeArguments[1]);
        writer.WriteEndObject();
    }

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && type != objectType)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"{reader.TokenType} is not a pair of a key and a value.");

        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        (bool Found, object? Value) key = default, value = default;
        while (reader.Read() && reader.TokenType != JsonToken.EndObject)
        {
            if (reader.TokenType == JsonToken.Comment)
                continue;

            var name = (string)reader.Value!;
            reader.Read();
            if (string.Equals(name, KeyMember, StringComparison.OrdinalIgnoreCase))
                key = (true, serializer.Deserialize(reader, keyType));
            else if (string.Equals(name, ValueMember, StringComparison.OrdinalIgnoreCase))
                value = (true, serializer.Deserialize(reader, valueType));
            else
                reader.Skip();
        }

        if (!key.Found || !value.Found)
            throw new JsonSerializationException($"A pair lacks its {(key.Found ? ValueMember : KeyMember)}.");
        return Activator.CreateInstance(type, key.Value, value.Value);
    }
}
