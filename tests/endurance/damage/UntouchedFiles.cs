using System.Text;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>What a damaged file must not cost: the values of every other file.</summary>
internal static class UntouchedFiles
{
    // What every start changes, by the end of the file's name and the path of the value, or null for the whole
    // file. Nothing else may differ.
    private static readonly (string File, string? Value)[] EveryStartChanges =
    [
        ("Common.json", "Session.Value"),
        ("Session.json", "IsFirstAttemptInSession"),
        ("outside-calls.jsonl", null),
    ];

    /// <summary>Fails unless every file of the sample but one reads back in the folder with the same values.</summary>
    public static void AssertKept(SampleFolder sample, string except, string folder)
    {
        foreach (var (name, bytes) in sample.Files.Where(file => file.Key != except))
        {
            var path = Path.Combine(folder, name);
            var before = Leaves(name, bytes);
            var after = File.Exists(path) ? Leaves(name, File.ReadAllBytes(path)) : [];
            var changes = before.Keys.Union(after.Keys)
                .Where(key => !JToken.DeepEquals(before.GetValueOrDefault(key), after.GetValueOrDefault(key)))
                .Take(3)
                .Select(key => $"{key}: {before.GetValueOrDefault(key)} to {after.GetValueOrDefault(key)}")
                .ToList();
            if (changes.Count > 0)
                Assert.Fail($"{except} was damaged, and {name} changed: {string.Join("; ", changes)}");
        }
    }

    // Each value by its path, so that a failure can say which changed.
    private static Dictionary<string, JToken> Leaves(string name, byte[] bytes) => Values(name, bytes)
        .SelectMany((root, index) => (root is JContainer container ? container.DescendantsAndSelf() : [root])
            .Where(token => token is not JProperty && !token.HasValues)
            .Select(token => (Key: $"[{index}].{token.Path}", Token: token)))
        .ToDictionary(leaf => leaf.Key, leaf => leaf.Token);

    // The override file holds several texts between separators; the others one text, or bytes that are not text.
    private static List<JToken> Values(string name, byte[] bytes)
    {
        var changes = EveryStartChanges.Where(change => name.EndsWith(change.File, StringComparison.Ordinal)).ToList();
        if (changes.Exists(change => change.Value is null))
            return [];

        List<JToken> values;
        try
        {
            values =
            [
                .. Encoding.UTF8.GetString(bytes).Split(ConfigHelper.Splitter)
                    .Where(chunk => chunk.Trim().Length > 0)
                    .Select(JToken.Parse),
            ];
        }
        catch (JsonException)
        {
            return [Convert.ToBase64String(bytes)];
        }

        var changed = changes.SelectMany(change => values.SelectMany(root => root.SelectTokens(change.Value!)));
        foreach (var value in changed.ToList())
            value.Replace(JValue.CreateNull());
        return values;
    }
}
