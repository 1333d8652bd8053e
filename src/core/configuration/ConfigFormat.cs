using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Core;

/// <summary>Reads and writes configuration texts: JSON arrays of entries, each followed by a separator line.</summary>
public sealed class ConfigFormat
{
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
    public List<ConfigEntry> Deserialize(string rawData) => [.. Read(rawData).Select(read => read.Entry)];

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
    public void Populate(string rawData, IReadOnlyList<ConfigEntry> targets)
    {
        foreach (var (entry, json) in Read(rawData))
        {
            if (targets.FirstOrDefault(target => target.GetType() == entry.GetType()) is { } target)
                JsonConvert.PopulateObject(json.ToString(Formatting.None), target, JsonPopulateSettings);
        }
    }

    /// <summary>Whether reading failed because of what the text holds.</summary>
    internal static bool IsBadData(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;

    private IEnumerable<(ConfigEntry Entry, JToken Json)> Read(string rawData) =>
        rawData.Split(ConfigHelper.Splitter, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .SelectMany(ReadChunk);

    private List<(ConfigEntry Entry, JToken Json)> ReadChunk(string chunk)
    {
        try
        {
            var serializer = JsonSerializer.Create(JsonSerializerSettings);
            using var reader = new JsonTextReader(new StringReader(chunk));
            reader.DateParseHandling = DateParseHandling.None;
            var objects = JArray.Load(reader).OfType<JObject>();
            return [.. objects.Select(json => (json.ToObject<ConfigEntry>(serializer)!, json))];
        }
        catch (Exception exception) when (IsBadData(exception))
        {
            // The entries of such a chunk keep the values they have, which is the format's way of failing.
            return [];
        }
    }
}
