using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Core;

/// <summary>Reads and writes configuration texts: JSON arrays of entries, each followed by a separator line.</summary>
public sealed class ConfigFormat
{
    private const string TypeMember = "$type";

    private static readonly byte[] Separator = Encoding.ASCII.GetBytes(ConfigHelper.Splitter);

    private readonly DeclaredNulls _nulls = new(ContractResolver.Shared);

    public ConfigFormat(TypeCatalog catalog)
    {
        JsonSerializerSettings = new JsonSerializerSettings
        {
            ContractResolver = ContractResolver.Shared,
            SerializationBinder = new ConfigTypeBinder(catalog),

            // Members may come in any order: an entry's class is found wherever it is named.
            MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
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

    /// <summary>The entries that can be read. One that cannot is skipped, and so is a chunk that is not JSON.</summary>
    public List<ConfigEntry> Deserialize(string rawData) =>
        [.. ChunksOf(rawData).SelectMany((chunk, number) => ReadChunk(chunk, number, JsonSerializerSettings))
            .Select(read => read.Entry).OfType<ConfigEntry>()];

    public string Serialize(IEnumerable<ConfigEntry> entries, Formatting formatting) => Joined(
        entries.Select(entry => JsonConvert.SerializeObject(new[] { entry }, formatting, JsonSerializerSettings)));

    /// <summary>Writes entries as a text gave them, each in a chunk of its own.</summary>
    public static string Serialize(IEnumerable<JObject> entries) =>
        Joined(entries.Select(entry => new JArray(entry).ToString(Formatting.Indented)));

    private static string Joined(IEnumerable<string> chunks)
    {
        var text = new StringBuilder();
        foreach (var chunk in chunks)
        {
            text.AppendLine(chunk);
            text.AppendLine(ConfigHelper.Splitter);
        }

        return text.ToString();
    }

    /// <summary>Lays a text over existing entries: it replaces the properties that it names and no others.</summary>
    /// <remarks>An entry that cannot be read whole is skipped, and costs only itself.</remarks>
    public Laying Populate(string rawData, IReadOnlyList<ConfigEntry> targets) =>
        Populate(
            [.. ChunksOf(rawData).SelectMany((chunk, number) => ReadChunk(chunk, number, JsonPopulateSettings))],
            targets);

    /// <summary>Lays a file over existing entries, decoding each chunk on its own.</summary>
    /// <remarks>A byte that is not UTF-8 costs only its chunk, as any other damage to a chunk does.</remarks>
    /// <inheritdoc cref="Populate(string, IReadOnlyList{ConfigEntry})"/>
    public Laying Populate(ReadOnlySpan<byte> file, IReadOnlyList<ConfigEntry> targets)
    {
        List<Read> reads = [];
        var number = -1;
        foreach (var range in file.Split(Separator))
        {
            number++;
            string text;
            try
            {
                text = StrictUtf8.Decode(file[range]);
            }
            catch (DecoderFallbackException error)
            {
                reads.Add(new Read(error));
                continue;
            }

            foreach (var chunk in ChunksOf(text))
                reads.AddRange(ReadChunk(chunk, number, JsonPopulateSettings));
        }

        return Populate(reads, targets);
    }

    /// <summary>The path of a null that the entry holds where its declaration admits none, if it holds one.</summary>
    public string? FindRefusedNull(ConfigEntry entry) => _nulls.FindRefused(entry, null, entry.GetType().Name);

    /// <summary>Whether reading failed because of what the text holds.</summary>
    internal static bool IsBadData(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;

    private static string[] ChunksOf(string text) =>
        text.Split(ConfigHelper.Splitter, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private Laying Populate(List<Read> reads, IReadOnlyList<ConfigEntry> targets)
    {
        List<JObject> laid = [];
        List<Exception> faults = [.. reads.Select(read => read.Fault).OfType<Exception>()];
        foreach (var (entry, json, _) in reads.Where(read => read.Entry is not null))
        {
            // An entry of a class that the game has none of would be passed over without a word.
            if (targets.FirstOrDefault(target => target.GetType() == entry!.GetType()) is not { } target)
            {
                faults.Add(new JsonSerializationException($"The entry {entry!.GetType().Name} is none of the game's."));
                continue;
            }

            JsonConvert.PopulateObject(json!.ToString(Formatting.None), target, JsonPopulateSettings);
            laid.Add(json!);
        }

        return new Laying(laid, faults);
    }

    /// <summary>Each entry of a chunk, read with the given settings, or why it could not be.</summary>
    /// <param name="number">Where the chunk stands in its text, counted from 0, for the reader's words.</param>
    private IEnumerable<Read> ReadChunk(string chunk, int number, JsonSerializerSettings settings)
    {
        JArray array;
        try
        {
            using var reader = new JsonTextReader(new StringReader(chunk));
            reader.DateParseHandling = DateParseHandling.None;
            array = JArray.Load(reader);
            // Whatever follows the array, but for comments, is more than the format holds.
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                    throw new JsonReaderException($"More follows the entries, at {reader.Path}.");
            }
        }
        catch (Exception exception) when (IsBadData(exception))
        {
            // The entries of such a chunk keep the values they have, which is the format's way of failing.
            return [new Read(exception)];
        }

        var serializer = JsonSerializer.Create(settings);
        return array.Select(json => ReadEntry(json, $"[{number}]{json.Path}", serializer)).ToList();
    }

    /// <param name="where">The entry's place in its text, for the reader's words.</param>
    private Read ReadEntry(JToken json, string where, JsonSerializer serializer)
    {
        if (json is not JObject entry)
            return Refused($"is no entry, but {json.Type}");
        if (entry[TypeMember] is not JValue { Type: JTokenType.String })
            return Refused("names no entry class");

        // The reader fails in ways of its own on a type that is not named by a text.
        if (entry.Descendants().OfType<JObject>().FirstOrDefault(IsUntyped) is { } untyped)
            return Refused($"names the type of {untyped.Path[json.Path.Length..]} with no text");

        try
        {
            var read = entry.ToObject<ConfigEntry>(serializer)!;
            return FindRefusedNull(read) is { } refused
                ? Refused($"holds a null as {refused}, which its type admits not")
                : new Read(read, entry);
        }
        catch (Exception exception) when (IsBadData(exception))
        {
            return new Read(exception);
        }

        Read Refused(string why) => new(new JsonSerializationException($"The entry {where} {why}."));
    }

    private static bool IsUntyped(JObject json) =>
        json.TryGetValue(TypeMember, out var type) && type.Type != JTokenType.String;

    /// <summary>One entry of a text as it was read, or why it could not be.</summary>
    private readonly record struct Read(ConfigEntry? Entry, JObject? Json, Exception? Fault)
    {
        public Read(ConfigEntry entry, JObject json)
            : this(entry, json, null)
        {
        }

        public Read(Exception fault)
            : this(null, null, fault)
        {
        }
    }
}
