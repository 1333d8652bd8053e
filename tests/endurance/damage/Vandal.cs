using System.Globalization;
using System.Text;
using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>Damages a file the way a failing disk, a crash or a careless hand might.</summary>
internal sealed class Vandal(SeededRandom random)
{
    private static readonly string[] WrongNumbers =
        ["0", "-1", "-1000", "-2147483648", "2147483647", "65535", "999", "77", "3", "1e30", "1e-30", "NaN"];

    private static readonly string[] WrongTypes = ["\"text\"", "\"\"", "true", "0.5", "7", "[]", "{}", "[null]"];

    // Holds the place of a misfit, which is mostly no JSON token, until the file is written out.
    private const string Stand = "@misfit@";

    private const string MemberTwice = "a member given twice";
    private const string MemberTwiceInOtherCase = "a member given twice in another case";
    private const string ItemTwice = "an item given twice";

    /// <summary>The kind of the damage done, if it is one that a loose reader would let through.</summary>
    public string? Kind { get; private set; }

    /// <summary>
    /// Whether the game must name the damage, whatever the value's type: a misfit is always one, as the game wrote
    /// the value in its own type, and so is a member or an entry given twice.
    /// </summary>
    public bool IsSurelyDamage { get; private set; }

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
        var (deed, raw) = ChangeValue(document);
        var text = string.Join(ConfigHelper.Splitter, document);
        return (Encoding.UTF8.GetBytes(raw is var (stand, misfit) ? text.Replace(stand, misfit) : text), deed);
    }

    /// <returns>What it did, and the raw text that is to take the place of a stand-in's text, if any.</returns>
    private (string Deed, (string Stand, string Misfit)? Raw) ChangeValue(JArray document)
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

        // The kinds that a loose reader lets through take half of the seeds, drawn last, so that the other half still
        // does what it did before they came.
        if (random.Next(2) == 0 && token.Parent != document && Misplace(token, document) is { } misplaced)
            return misplaced;

        if (value is null)
            (token.Parent as JProperty ?? token).Remove();
        else
            token.Replace(JToken.Parse(value));
        return ($"{path} = {value ?? "(removed)"}", null);
    }

    /// <returns>Null where the value has no type of its own to misfit and nothing to give twice.</returns>
    private (string, (string, string)?)? Misplace(JToken token, JArray document)
    {
        var path = token.Path;
        var misfit = Misfit.Of(token, random);
        if (misfit is null || random.Next(4) == 0)
        {
            switch (token.Parent)
            {
                // The same member again, in the same or another case, with the same or another value. Another case
                // may be another member, as in a map, so that only a twin of the same case is surely damage.
                case JProperty member:
                    var isSameCase = random.Next(2) == 0;
                    var name = JsonConvert.ToString(isSameCase ? member.Name : OtherCase(member.Name));
                    var value = random.Next(2) == 0 ? token.ToString(Formatting.None) : OtherValue(token);
                    var twin = new JProperty(Stand, Stand);
                    member.AddAfterSelf(twin);
                    (Kind, IsSurelyDamage) = (isSameCase ? MemberTwice : MemberTwiceInOtherCase, isSameCase);
                    return ($"{path} given twice, as {name}: {value} ({Kind})", (twin.ToString(), $"{name}: {value}"));

                // The same item again: a repeat in a set or a list, or an entry of the override file given twice.
                case JArray items:
                    token.AddAfterSelf(token.DeepClone());
                    (Kind, IsSurelyDamage) = (ItemTwice, items.Parent == document);
                    return ($"{path} given twice ({Kind})", null);
            }
        }

        if (misfit is null)
            return null;
        token.Replace(Stand);
        (Kind, IsSurelyDamage) = (misfit.Kind, true);
        return ($"{path} = {misfit.Text} ({Kind})", (JsonConvert.ToString(Stand), misfit.Text));
    }

    // A whole number one higher, so that it matters which of the two is read; anything else as another type.
    private string OtherValue(JToken value) => value.Type is JTokenType.Integer
        ? ((long)value + 1).ToString(CultureInfo.InvariantCulture)
        : Misfit.Of(value, random)?.Text ?? "0";

    // The first letter that has another case, in that case: "columns" for "Columns", "Value" for "value".
    private static string OtherCase(string name)
    {
        var at = name.ToList().FindIndex(char.IsLetter);
        if (at < 0)
            return name;
        var letter = name[at];
        var other = char.IsUpper(letter) ? char.ToLowerInvariant(letter) : char.ToUpperInvariant(letter);
        return string.Concat(name.AsSpan(0, at), other.ToString(), name.AsSpan(at + 1));
    }
}
