using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quennet.Puzzles;

/// <summary>The saved form of a state: its stored properties by name. Reading keeps what it can.</summary>
internal sealed class PuzzleStateConverter : JsonConverter
{
    // A state reads its entries by its own rules, whoever holds it. A number too large for its field is an entry that
    // cannot be read, like any other damage. The serializer alone would wrap it round into a kind that the game does
    // not know, and one such kind in the bag would cost the whole board. Each plain value is read only from the token
    // that JSON writes for it, as everywhere else. What the entries lose in part is noted where the state's own reader
    // notes its losses.
    private static JsonSerializer EntryReader(JsonSerializer serializer) => JsonSerializer.Create(new()
    {
        Converters = [new FittingEnumConverter(), ExactValueConverter.Instance],
        MaxDepth = null,
        Context = serializer.Context,
    });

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
        var hasGrid = true;
        var entryReader = EntryReader(serializer);
        foreach (var (name, storage) in PuzzleStateUtils.GetPersistedProperties(objectType))
        {
            if (TryRead(entries?[name], storage.FieldType, entryReader, out var isWhole) is { } value)
            {
                storage.SetValue(state, value);
                if (!isWhole)
                    ReadLosses.Note(serializer, $"an item of the {name} of a board at {reader.Path}");
            }
            else
            {
                ReadLosses.Note(serializer, $"the {name} of a board at {reader.Path}");
                hasGrid &= !storage.FieldType.IsSubclassOfRawGeneric(typeof(RegularGrid<>));
            }
        }

        // A board without its grid is no board: whoever holds it sees at once that it was lost, and never writes it.
        return hasGrid ? state : null;
    }

    // Every entry is always written, so one that is missing or null is as damaged as one that cannot be read. Of a
    // list, such as the bag, each item costs only itself.
    private static object? TryRead(JToken? entry, Type type, JsonSerializer reader, out bool isWhole)
    {
        isWhole = true;
        if (entry is not JArray items || !type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>))
            return TryRead(entry, type, reader);

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
        {
            if (TryRead(item, type.GenericTypeArguments[0], reader) is { } value)
                list.Add(value);
            else
                isWhole = false;
        }

        return list;
    }

    private static object? TryRead(JToken? entry, Type type, JsonSerializer reader)
    {
        try
        {
            return entry?.ToObject(type, reader);
        }
        catch (JsonException)
        {
            // One damaged entry must not cost the player the rest of the file; the loss is noted for whoever reads
            // the file.
            return null;
        }
    }
}
