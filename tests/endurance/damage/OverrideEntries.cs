using System.Text;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>What a damaged override file may cost: the entries that the damage struck, and nothing else.</summary>
internal static class OverrideEntries
{
    /// <summary>
    /// Fails unless the override file, after the launch that met its damage, is as the damage left it, or holds
    /// every entry that the damage did not touch, as it was, and no entry that it did.
    /// </summary>
    /// <param name="isNamed">Whether the launch named the file, as it must before it writes the file again.</param>
    public static void AssertKept(Damage damage, string folder, bool isNamed)
    {
        var path = Path.Combine(folder, damage.Name);
        var now = File.ReadAllBytes(path);
        if (now.AsSpan().SequenceEqual(damage.Bytes))
            return;

        Assert.True(isNamed, $"{damage.Name} was written again without a word.");
        var copy = path + PlayerFiles.DamagedSuffix;
        Assert.True(
            File.Exists(copy) && File.ReadAllBytes(copy).AsSpan().SequenceEqual(damage.Bytes),
            $"{damage.Name} was written again, and no copy of it was kept byte for byte as {Path.GetFileName(copy)}.");
        var untouched = Untouched(damage.Sample.Files[damage.Name], damage.Bytes);
        var written = Entries(StoredTexts.Read(now) ?? []);
        if (untouched.Find(entry => !written.Exists(other => JToken.DeepEquals(entry, other))) is { } lost)
            Assert.Fail($"{damage.Name} was written again without its untouched {Type(lost)} entry, or changed.");
        if (written.Find(entry => !untouched.Exists(other => JToken.DeepEquals(entry, other))) is { } kept)
            Assert.Fail($"{damage.Name} was written again with its damaged {Type(kept)} entry: {kept}");
    }

    // The entries of the chunks that are to the letter as the sample's, or as the vandal writes them out again. Bytes
    // that are no text cost only their chunk, which can then match none.
    private static List<JObject> Untouched(byte[] sample, byte[] damaged)
    {
        var whole = Chunks(Encoding.UTF8.GetString(sample))
            .SelectMany(chunk => new[] { chunk, JToken.Parse(chunk).ToString() })
            .ToHashSet();
        return Entries([.. Chunks(Encoding.UTF8.GetString(damaged)).Where(whole.Contains).Select(JToken.Parse)]);
    }

    private static IEnumerable<string> Chunks(string text) => text
        .Split(ConfigHelper.Splitter, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static List<JObject> Entries(List<JToken> texts) =>
        [.. texts.SelectMany(text => text is JArray entries ? entries : [text]).OfType<JObject>()];

    private static string Type(JObject entry) => entry["$type"]?.ToString(Formatting.None) ?? "untyped";
}
