using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Utilities;

/// <summary>Reads as much of a text as is JSON, and notes where it stops being so.</summary>
public static class JsonPrefix
{
    /// <summary>
    /// The one value that the text holds, as far as the text is JSON: where it stops being JSON, the objects and lists
    /// still open are closed there, and a member whose value never came is left out. A member given twice keeps its
    /// first value. Each of these is noted, and so is anything after the value.
    /// </summary>
    /// <returns>Null when the text holds no value at all.</returns>
    public static JToken? Read(string text, ReadLosses losses)
    {
        // No depth is too deep for JSON: the reader's limit would end the read.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = null,
        };
        var builder = new Builder(losses);
        try
        {
            while (!builder.IsDone && reader.Read())
                builder.Take(reader);
            if (!builder.IsDone)
                losses.Note(builder.Root is null ? "a text without a value" : "a text that stops before its end");
            else if (HasMore(reader))
                losses.Note($"more after the value, from line {reader.LineNumber}");
        }
        catch (JsonReaderException error)
        {
            losses.Note($"text that is not JSON from line {error.LineNumber}, position {error.LinePosition}");
        }

        return builder.Root;
    }

    private static bool HasMore(JsonTextReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return true;
        }

        return false;
    }

    private sealed class Builder(ReadLosses losses)
    {
        private readonly Stack<JContainer> _open = [];

        // The names met so far in each object still open.
        private readonly Stack<HashSet<string>> _names = [];
        private string? _name;

        public JToken? Root { get; private set; }

        public bool IsDone => Root is not null && _open.Count == 0;

        public void Take(JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonToken.Comment:
                    break;
                case JsonToken.PropertyName:
                    _name = (string)reader.Value!;
                    break;
                case JsonToken.StartObject:
                    _open.Push(Place(new JObject(), reader.Path));
                    _names.Push(new HashSet<string>(StringComparer.Ordinal));
                    break;
                case JsonToken.StartArray:
                    _open.Push(Place(new JArray(), reader.Path));
                    break;
                case JsonToken.EndObject:
                    _open.Pop();
                    _names.Pop();
                    break;
                case JsonToken.EndArray:
                    _open.Pop();
                    break;
                default:
                    Place(new JValue(reader.Value), reader.Path);
                    break;
            }
        }

        // A container that is given as a member twice is still filled, so that its end is met, but never placed.
        private T Place<T>(T token, string path)
            where T : JToken
        {
            switch (_open.TryPeek(out var holder) ? holder : null)
            {
                case null:
                    Root = token;
                    break;
                case JArray list:
                    list.Add(token);
                    break;
                case JObject when !_names.Peek().Add(_name!):
                    losses.Note($"{path} given twice");
                    break;
                case JObject record:
                    record.Add(_name!, token);
                    break;
            }

            return token;
        }
    }
}
