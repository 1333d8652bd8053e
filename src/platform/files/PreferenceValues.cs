using System.Text;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Platform;

/// <summary>The preferences by kind, as their file holds them, and how that file is read back.</summary>
/// <remarks>
/// The file is read as exactly as every other file of the game's: a value must be of its kind as JSON writes it, and
/// a key given twice, within a kind or across kinds, or a value that JSON does not allow, tells no value. Each of these
/// costs only its key.
/// </remarks>
internal sealed class PreferenceValues
{
    // A fraction that JSON has no number for is written as its name, and is read back only as that name.
    private static readonly Dictionary<string, float> NamedFloats = new(StringComparer.Ordinal)
    {
        ["NaN"] = float.NaN,
        ["Infinity"] = float.PositiveInfinity,
        ["-Infinity"] = float.NegativeInfinity,
    };

    private static readonly JsonSerializer Exact = JsonSerializer.Create(
        new JsonSerializerSettings { Converters = [ExactValueConverter.Instance], MaxDepth = null });

    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    /// <summary>What the text holds, less what could not be read, which is noted.</summary>
    /// <param name="text">The file's text.</param>
    /// <param name="lost">Told the path of each value that could not be read, and why.</param>
    public static PreferenceValues Read(string text, Action<string> lost)
    {
        // A value is known by its kind and key, not by a path: paths are written with other escapes here and there.
        HashSet<(string Kind, string? Key)> spoilt = [];
        var json = JsonPrefix.Read(text, lost, (path, what) =>
        {
            lost(what);
            var names = NamesIn(path);
            if (names.Count is 1 or 2)
                spoilt.Add((names[0], names.ElementAtOrDefault(1)));
        });
        var values = new PreferenceValues();
        if (json is not JObject file)
        {
            lost($"the file holds {json?.Type.ToString() ?? "nothing"} in place of an object of preferences");
            return values;
        }

        foreach (var member in file.Properties().Where(member => !spoilt.Contains((member.Name, null))))
        {
            var taken = member.Name switch
            {
                nameof(Ints) => Take(member, values.Ints, value => value.ToObject<int>(Exact)),
                nameof(Floats) => Take(member, values.Floats, FloatOf),
                nameof(Strings) => Take(member, values.Strings, value => value.Type == JTokenType.Null
                    ? throw new JsonSerializationException("A null is no text.")
                    : value.ToObject<string>(Exact)!),
                _ => false,
            };
            if (!taken)
                lost($"{member.Path} is no kind of preference");
        }

        values.TakeOutKeysOfManyKinds(lost);
        return values;

        bool Take<T>(JProperty kind, Dictionary<string, T> into, Func<JToken, T> read)
        {
            if (kind.Value is not JObject keys)
            {
                lost($"{kind.Path} holds {kind.Value.Type} in place of an object of preferences");
                return true;
            }

            foreach (var key in keys.Properties().Where(key => !spoilt.Contains((kind.Name, key.Name))))
            {
                try
                {
                    into[key.Name] = read(key.Value);
                }
                catch (JsonException error)
                {
                    lost($"{key.Path} ({error.Message})");
                }
            }

            return true;
        }
    }

    // The names along a path as the reader writes it: a plain name after a dot, any other in ['…'] with \ and ' escaped.
    // A path through a list leads to no preference, and has none.
    private static List<string> NamesIn(string path)
    {
        List<string> names = [];
        for (var at = 0; at < path.Length;)
        {
            if (path[at] == '.')
                at++;
            if (path.AsSpan(at).StartsWith("['", StringComparison.Ordinal))
            {
                var name = new StringBuilder();
                for (at += 2; path[at] != '\''; at++)
                    name.Append(path[path[at] == '\\' ? ++at : at]);
                names.Add(name.ToString());
                at += 2;
            }
            else if (path[at] == '[')
            {
                return [];
            }
            else
            {
                var end = path.IndexOfAny(['.', '['], at);
                names.Add(path[at..(end < 0 ? path.Length : end)]);
                at = end < 0 ? path.Length : end;
            }
        }

        return names;
    }

    private static float FloatOf(JToken value) =>
        value is JValue { Type: JTokenType.String, Value: string name } && NamedFloats.TryGetValue(name, out var named)
            ? named
            : value.ToObject<float>(Exact);

    // The store gives a key one kind at a time, so a key of two kinds has lost which of them it holds.
    private void TakeOutKeysOfManyKinds(Action<string> lost)
    {
        var many = Ints.Keys.Concat(Floats.Keys).Concat(Strings.Keys)
            .GroupBy(key => key, StringComparer.Ordinal).Where(kinds => kinds.Count() > 1).Select(kinds => kinds.Key);
        foreach (var key in many.ToList())
        {
            lost($"{key} given as more than one kind");
            Ints.Remove(key);
            Floats.Remove(key);
            Strings.Remove(key);
        }
    }
}
