using System.Text;
using Korvelin.Utilities;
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
    public List<ConfigEntry> Deserialize(string rawData)
    {
        var serializer = JsonSerializer.Create(JsonSerializerSettings);
        List<ConfigEntry> entries = [];
        foreach (var json in ChunksOf(rawData).SelectMany(ReadChunk).Select(read => read.Json).OfType<JObject>())
        {
            try
            {
                if (json.ToObject<ConfigEntry>(serializer) is { } entry && FindRefusedNull(entry) is null)
                    entries.Add(entry);
            }
            catch (Exception exception) when (IsBadData(exception))
            {
                // Skipped, as the summary says: the entry's class keeps its defaults.
            }
        }

        return entries;
    }

    public string Serialize(IEnumerable<ConfigEntry> entries, Formatting formatting) => Joined(
        entries.Select(entry => JsonConvert.SerializeObject(new[] { entry }, formatting, JsonSerializerSettings)));

    /// <summary>Writes entries as a text gave them, each in a chunk of its own.</summary>
    public static string Serialize(IEnumerable<(Type Type, JObject Json)> entries) =>
        Joined(entries.Select(entry => new JArray(entry.Json).ToString(Formatting.Indented)));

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
            [.. ChunksOf(rawData).SelectMany(ReadChunk)],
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
                reads.AddRange(ReadChunk(chunk, number));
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
        List<(Type, JObject)> laid = [];
        List<Exception> faults = [.. reads.Select(read => read.Fault).OfType<Exception>()];
        Dictionary<Type, Laid?> met = [];
        var serializer = JsonSerializer.Create(JsonPopulateSettings);
        foreach (var (json, where) in reads.Where(read => read.Fault is null).Select(read => (read.Json!, read.Where!)))
        {
            if (Lay(json, where, targets, met, serializer) is { } fault)
                faults.Add(fault);
        }

        foreach (var (type, entry) in met)
        {
            if (entry is { } layer)
                laid.Add((type, layer.Json));
        }

        return new Laying(laid, faults);
    }

    /// <summary>
    /// Lays one entry over the bound one of its class, in one read by the same rules that decide whether it can be
    /// laid. Where it cannot be laid whole, the bound entry is given back what it held, as the game writes it.
    /// </summary>
    /// <param name="met">
    /// The entry laid so far of each class that the text gives, with what the bound entry held before it; null once
    /// the class is given again. A class is given once: of two entries of it, which is meant cannot be told, so the
    /// bound entry is given back what it held, and neither is laid.
    /// </param>
    /// <returns>Why the entry could not be laid, or null once it is.</returns>
    private Exception? Lay(
        JObject json, string where, IReadOnlyList<ConfigEntry> targets, Dictionary<Type, Laid?> met,
        JsonSerializer serializer)
    {
        if (TryBind(json, out var unbound) is not { } type)
            return Refused(where, unbound!);

        // An entry of a class that the game has none of would be passed over without a word.
        if (targets.FirstOrDefault(target => target.GetType() == type) is not { } target)
            return Refused(where, $"is a {type.Name}, which is none of the game's entries");
        if (met.TryGetValue(type, out var first))
        {
            if (first is not null)
                Restore(first.Value.Held);
            met[type] = null;
            return Refused(where, $"gives the {type.Name} again, so neither of its entries is laid");
        }

        // What finds a twin takes it out, but an entry with a twin is refused whole, and so kept as the text gave it.
        List<string> twins = [];
        ContractResolver.Shared.TakeOutTwins(json, type, twins.Add);
        if (twins.Count > 0)
            return Refused(where, $"gives {string.Join(", ", twins)}");

        var held = JObject.FromObject(target, serializer);
        try
        {
            using (var reader = json.CreateReader())
                serializer.Populate(reader, target);
            if (FindRefusedNull(target) is not { } refused)
            {
                met[type] = new Laid(json, held);
                return null;
            }

            Restore(held);
            return Refused(where, $"holds a null as {refused}, which its type admits not");
        }
        catch (Exception exception)
        {
            // A member that refuses a value in a way of its own is as unreadable as one of the wrong type, and costs
            // only its entry too.
            Restore(held);
            return exception;
        }

        void Restore(JObject before)
        {
            using var reader = before.CreateReader();
            serializer.Populate(reader, target);
        }
    }

    /// <summary>An entry laid over its bound one, and what that held before.</summary>
    private readonly record struct Laid(JObject Json, JObject Held);

    /// <summary>The class that an entry names, or null, with why, where it names none of the configuration's.</summary>
    private Type? TryBind(JObject json, out string? refusal)
    {
        var name = json[TypeMember]!.ToString();
        var comma = name.IndexOf(',', StringComparison.Ordinal);
        refusal = null;
        try
        {
            return comma < 0
                ? JsonSerializerSettings.SerializationBinder!.BindToType(null, name)
                : JsonSerializerSettings.SerializationBinder!.BindToType(name[(comma + 1)..].Trim(), name[..comma]);
        }
        catch (JsonSerializationException error)
        {
            refusal = error.Message;
            return null;
        }
    }

    private static JsonSerializationException Refused(string where, string why) =>
        new($"The entry {where} {why}.");

    /// <summary>Each entry of a chunk, or why the chunk or an entry of it cannot be read.</summary>
    /// <param name="number">Where the chunk stands in its text, counted from 0, for the reader's words.</param>
    private static List<Read> ReadChunk(string chunk, int number)
    {
        // A member given twice, or a value that JSON does not allow, costs its entry, which the path's first index
        // names.
        List<(string Path, string What)> costly = [];
        string? broken = null;
        var json = JsonPrefix.Read(chunk, what => broken ??= what, (path, what) => costly.Add((path, what)));
        if (broken is not null || json is not JArray array)
        {
            // The entries of such a chunk keep the values they have, which is the format's way of failing.
            var why = broken ?? $"holds a {json?.Type} in place of a list of entries";
            return [new Read(new JsonReaderException($"The chunk [{number}] {why}."))];
        }

        return [.. array.Select((entry, index) => ReadEntry(entry, $"[{number}][{index}]", CostlyIn(index)))];

        // The entry [1] holds [1].a and [1][0], but not [10].
        IEnumerable<string> CostlyIn(int index) =>
            costly.Where(value => IsWithin(value.Path, $"[{index}]")).Select(value => value.What);

        static bool IsWithin(string path, string entry) => path.StartsWith(entry, StringComparison.Ordinal)
            && (path.Length == entry.Length || path[entry.Length] is '.' or '[');
    }

    /// <param name="where">The entry's place in its text, for the reader's words.</param>
    /// <param name="costly">What the reader noted of the entry's values: a member given twice, or a word that JSON
    /// does not allow.</param>
    private static Read ReadEntry(JToken json, string where, IEnumerable<string> costly)
    {
        if (json is not JObject entry)
            return Refused($"is no entry, but {json.Type}");
        if (entry[TypeMember] is not JValue { Type: JTokenType.String })
            return Refused("names no entry class");
        if (costly.FirstOrDefault() is { } what)
            return Refused($"is damaged: {what}");

        // The reader fails in ways of its own on a type that is not named by a text.
        if (ObjectsIn(entry).FirstOrDefault(IsUntyped) is { } untyped)
            return Refused($"names the type of {untyped.Path[json.Path.Length..]} with no text");

        return new Read(entry, where);

        Read Refused(string why) => new(ConfigFormat.Refused(where, why));
    }

    // Every object within a value, found without calling itself, so that no depth of a text is too deep.
    private static IEnumerable<JObject> ObjectsIn(JToken json)
    {
        Stack<JToken> left = new([json]);
        while (left.TryPop(out var token))
        {
            if (token is JObject found)
                yield return found;
            if (token is JContainer container)
            {
                foreach (var child in container.Children())
                    left.Push(child);
            }
        }
    }

    private static bool IsUntyped(JObject json) =>
        json.TryGetValue(TypeMember, out var type) && type.Type != JTokenType.String;

    /// <summary>One entry of a text as it was read, and where it stands, or why it could not be read.</summary>
    private readonly record struct Read(JObject? Json, string? Where, Exception? Fault)
    {
        public Read(JObject json, string where)
            : this(json, where, null)
        {
        }

        public Read(Exception fault)
            : this(null, null, fault)
        {
        }
    }
}
