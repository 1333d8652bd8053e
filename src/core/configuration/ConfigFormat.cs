using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Core;

/// <summary>Reads and writes configuration texts: JSON arrays of entries, each followed by a separator line.</summary>
public sealed class ConfigFormat
{
    private static readonly byte[] Separator = Encoding.ASCII.GetBytes(ConfigHelper.Splitter);

    public ConfigFormat(TypeCatalog catalog)
    {
        JsonSerializerSettings = new JsonSerializerSettings
        {
            ContractResolver = ContractResolver.Shared,
            SerializationBinder = new ConfigTypeBinder(catalog),
#pragma warning disable CA2326 // The binder admits configuration types only.
            TypeNameHandling = TypeNameHandling.Auto,
#pragma warning restore CA2326
        };
        JsonPopulateSettings = new JsonSerializerSettings(JsonSerializerSettings)
        {
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        };
    }

    private JsonSerializerSettings JsonSerializerSettings { get; }

    /// <summary>For laying a text over an entry: nested objects and collections are replaced whole.</summary>
    private JsonSerializerSettings JsonPopulateSettings { get; }

    /// <summary>The entries of every readable chunk. A chunk that cannot be read is skipped whole.</summary>
    public List<ConfigEntry> Deserialize(string rawData) =>
        [.. ChunksOf(rawData).SelectMany(chunk => ReadChunk(chunk) ?? []).Select(read => read.Entry)];

    public string Serialize(IEnumerable<ConfigEntry> entries, Formatting formatting)
    {
        var text = new StringBuilder();
        foreach (var entry in entries)
        {
            text.AppendLine(JsonConvert.SerializeObject(new[] { entry }, formatting, JsonSerializerSettings));
            text.AppendLine(ConfigHelper.Splitter);
        }

        return text.ToString();
    }

    /// <summary>Lays a text over existing entries: it replaces the properties that it names and no others.</summary>
    /// <returns>False when a chunk could not be read whole; it was skipped, and the others were laid.</returns>
    public bool Populate(string rawData, IReadOnlyList<ConfigEntry> targets) =>
        Populate(ChunksOf(rawData).Select(ReadChunk), targets);

    /// <summary>Lays a file over existing entries, decoding each chunk on its own.</summary>
    /// <remarks>A byte that is not UTF-8 costs only its chunk, as any other damage to a chunk does.</remarks>
    /// <inheritdoc cref="Populate(string, IReadOnlyList{ConfigEntry})"/>
    public bool Populate(ReadOnlySpan<byte> file, IReadOnlyList<ConfigEntry> targets)
    {
        List<List<(ConfigEntry, JToken)>?> chunks = [];
        foreach (var range in file.Split(Separator))
        {
            string text;
            try
            {
                text = StrictUtf8.Decode(file[range]);
            }
            catch (DecoderFallbackException)
            {
                chunks.Add(null);
                continue;
            }

            chunks.AddRange(ChunksOf(text).Select(ReadChunk));
        }

        return Populate(chunks, targets);
    }

    /// <summary>Whether reading failed because of what the text holds.</summary>
    internal static bool IsBadData(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;

    private static string[] ChunksOf(string text) =>
        text.Split(ConfigHelper.Splitter, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private bool Populate(IEnumerable<List<(ConfigEntry, JToken)>?> chunks, IReadOnlyList<ConfigEntry> targets)
    {
        var whole = true;
        foreach (var chunk in chunks)
        {
            whole &= chunk is not null;
            foreach (var (entry, json) in chunk ?? [])
            {
                if (targets.FirstOrDefault(target => target.GetType() == entry.GetType()) is { } target)
                    JsonConvert.PopulateObject(json.ToString(Formatting.None), target, JsonPopulateSettings);
            }
        }

        return whole;
    }

    /// <returns>Null for a chunk that cannot be read whole.</returns>
    private List<(ConfigEntry Entry, JToken Json)>? ReadChunk(string chunk)
    {
        try
        {
            var serializer = JsonSerializer.Create(JsonSerializerSettings);
            using var reader = new JsonTextReader(new StringReader(chunk));
            reader.DateParseHandling = DateParseHandling.None;
            var array = JArray.Load(reader);
            // Whatever follows the array, but for comments, is more than the format holds.
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                    return null;
            }

            var objects = array.OfType<JObject>().ToList();
            return objects.Count == array.Count
                ? [.. objects.Select(json => (json.ToObject<ConfigEntry>(serializer)!, (JToken)json))]
                : null;
        }
        catch (Exception exception) when (IsBadData(exception))
        {
            // The entries of such a chunk keep the values they have, which is the format's way of failing.
            return null;
        }
    }
}
