using System.Text;
using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>Damages a file the way a failing disk, a crash or a careless hand might.</summary>
internal sealed class Vandal(SeededRandom random)
{
    private static readonly string[] WrongNumbers =
        ["0", "-1", "-1000", "-2147483648", "2147483647", "65535", "999", "77", "3", "1e30", "1e-30", "NaN"];

    private static readonly string[] WrongTypes = ["\"text\"", "\"\"", "true", "0.5", "7", "[]", "{}", "[null]"];

    /// <returns>What it did, for the failure's message.</returns>
    public string Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var isJson = Path.GetExtension(path) == ".json";
        var (damaged, deed) = isJson && random.Next(7) > 0 ? ChangeValues(bytes) : ChangeBytes(bytes);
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

        // One change at a time: a second would often get the file refused, and so hide the first.
        var deed = ChangeValue(document);
        return (Encoding.UTF8.GetBytes(string.Join(ConfigHelper.Splitter, document)), deed);
    }

    private string ChangeValue(JArray document)
    {
        // A walk from the root, so that the squares of the boards do not crowd out the rarer values.
        // The override file has the rules of the game at its front.
        var token = document[random.Next(random.Next(2) == 0 ? document.Count : Math.Min(4, document.Count))];
        for (var depth = 0; token.HasValues && random.Next(depth < 2 ? 30 : 6) > 0; depth++)
        {
            token = token.ToList().GetRandom(random);
            token = token is JProperty property ? property.Value : token;
        }

        var path = token.Path;
        var isNumber = token.Type is JTokenType.Integer or JTokenType.Float;
        var value = random.Next(10) switch
        {
            0 when token.Parent != document => null,
            > 2 when isNumber => WrongNumbers.GetRandom(random),
            1 or > 6 => "null",
            _ => WrongTypes.GetRandom(random),
        };
        if (value is null)
            (token.Parent as JProperty ?? token).Remove();
        else
            token.Replace(JToken.Parse(value));
        return $"{path} = {value ?? "(removed)"}";
    }
}
