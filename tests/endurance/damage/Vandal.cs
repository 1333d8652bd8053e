using System.Text;
using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>Damages a file the way a failing disk, a crash or a careless hand might.</summary>
internal sealed class Vandal(SeededRandom random)
{
    private static readonly string[] WrongNumbers =
        ["0", "-1", "-1000", "-2147483648", "2147483647", "65535", "999", "77", "1e30", "-1e30", "1e-30", "NaN"];

    private static readonly string[] WrongTypes = ["\"text\"", "\"\"", "true", "0.5", "7", "[]", "{}", "[null]", "[[]]"];

    /// <returns>What it did, for the failure's message.</returns>
    public string Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var isJson = Path.GetExtension(path) == ".json";
        var (damaged, deed) = isJson && random.Next(5) > 0 ? ChangeValues(bytes) : ChangeBytes(bytes);
        File.WriteAllBytes(path, damaged);
        return $"{Path.GetFileName(path)}: {deed}";
    }

    private (byte[], string) ChangeBytes(byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        switch (random.Next(6))
        {
            case 0:
                return ([], "emptied");
            case 1:
                bytes.AsSpan(at).Clear();
                return (bytes, $"zeros from {at}");
            case 2 or 3:
                foreach (ref var value in bytes.AsSpan(at, Math.Min(random.Next(1, 9), bytes.Length - at)))
                    value = (byte)random.Next(256);
                return (bytes, $"noise at {at}");
            default:
                return (bytes[..at], $"cut at {at}");
        }
    }

    // The override file is several JSON texts with separators between them.
    private (byte[], string) ChangeValues(byte[] bytes)
    {
        var chunks = Encoding.UTF8.GetString(bytes).Split(ConfigHelper.Splitter, StringSplitOptions.TrimEntries);
        var document = new JArray(chunks.Where(chunk => chunk.Length > 0).Select(JToken.Parse));
        var deeds = Enumerable.Range(0, random.Next(1, 4)).Select(_ => ChangeValue(document)).ToList();
        return (Encoding.UTF8.GetBytes(string.Join(ConfigHelper.Splitter, document)), string.Join(", ", deeds));
    }

    private string ChangeValue(JArray document)
    {
        // A walk from the root, so that the squares of the boards do not crowd out the rarer values.
        var token = document.ToList().GetRandom(random);
        while (token.HasValues && random.Next(12) > 0)
        {
            token = token.ToList().GetRandom(random);
            token = token is JProperty property ? property.Value : token;
        }

        var path = token.Path;
        var isNumber = token.Type is JTokenType.Integer or JTokenType.Float;
        var value = random.Next(10) switch
        {
            0 when token.Parent != document => null,
            < 3 => "null",
            < 9 when isNumber => WrongNumbers.GetRandom(random),
            _ => WrongTypes.GetRandom(random),
        };
        if (value is null)
            (token.Parent as JProperty ?? token).Remove();
        else
            token.Replace(JToken.Parse(value));
        return $"{path} = {value ?? "(removed)"}";
    }
}
