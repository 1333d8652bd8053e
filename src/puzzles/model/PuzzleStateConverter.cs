using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quennet.Puzzles;

/// <summary>The saved form of a state: its stored properties by name. Reading keeps what it can.</summary>
internal sealed class PuzzleStateConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsSubclassOfRawGeneric(typeof(PuzzleState<,>));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (name, storage) in PuzzleStateUtils.GetPersistedProperties(value!.GetType()))
        {
            writer.WritePropertyName(name);
            serializer.Serialize(writer, storage.GetValue(value), storage.FieldType);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var entries = JToken.Load(reader) as JObject;
        var state = Activator.CreateInstance(objectType, nonPublic: true);
        foreach (var (name, storage) in PuzzleStateUtils.GetPersistedProperties(objectType))
        {
            if (TryRead(entries?[name], storage.FieldType, serializer) is { } value)
                storage.SetValue(state, value);
        }

        return state;
    }

    private static object? TryRead(JToken? entry, Type type, JsonSerializer serializer)
    {
        try
        {
            return entry?.ToObject(type, serializer);
        }
        catch (JsonException)
        {
            // One damaged entry must not cost the player the rest of the file; IsValid tells the caller.
            return null;
        }
    }
}
