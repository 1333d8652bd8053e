using System.Globalization;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>
/// A value that a loose reader would take for the one it replaces: a number of another form, the same value as
/// another type, or one that JSON does not allow. Each is written as raw text, since most are no JSON token.
/// </summary>
/// <param name="Kind">What sort of damage it is, for the failure's message and for counting failures by kind.</param>
/// <param name="Text">The raw text that stands in the value's place.</param>
internal sealed record Misfit(string Kind, string Text)
{
    public const string Fraction = "a fraction";
    public const string PointZero = "a whole number written with .0";
    public const string WrongType = "a value of another type";
    public const string Unallowed = "a number that JSON does not allow";

    /// <summary>A misfit for the value, of a kind that its type admits.</summary>
    /// <returns>Null for a null, which may stand for a value of any type.</returns>
    public static Misfit? Of(JToken value, SeededRandom random)
    {
        var text = Json(value);
        Misfit[] choices = value.Type switch
        {
            JTokenType.Integer => Whole((long)value, text),
            JTokenType.Float =>
            [
                new(WrongType, Quoted(text)), new(WrongType, $"[{text}]"), new(WrongType, "true"),
                new(Unallowed, text.StartsWith('-') ? "-0" + text[1..] : "0" + text),
            ],
            JTokenType.Boolean =>
            [
                new(WrongType, (bool)value ? "1" : "0"), new(WrongType, Quoted((bool)value ? "True" : "False")),
                new(WrongType, Quoted(text)), new(WrongType, $"[{text}]"),
            ],
            JTokenType.String =>
            [
                new(WrongType, "7"), new(WrongType, "true"), new(WrongType, $"[{text}]"),
                new(WrongType, $$"""{"Value":{{text}}}"""),
            ],

            // A record where a list is, and a list where a record is, with the same values where there are any.
            JTokenType.Array =>
            [
                new(WrongType, "{}"),
                new(WrongType, $"{{{string.Join(",", value.Select((item, at) => $"\"{at}\":{Json(item)}"))}}}"),
            ],
            JTokenType.Object =>
            [
                new(WrongType, "[]"), new(WrongType, $"[{text}]"),
                new(WrongType, $"[{string.Join(",", value.Children<JProperty>().Select(item => Json(item.Value)))}]"),
            ],
            _ => [],
        };
        return choices.Length > 0 ? choices.GetRandom(random) : null;
    }

    private static Misfit[] Whole(long number, string text)
    {
        var (sign, digits) = (number < 0 ? "-" : "", Math.Abs(number).ToString(CultureInfo.InvariantCulture));
        return
        [
            new(Fraction, text + ".5"), new(Fraction, text + ".25"), new(Fraction, "0.5"),
            new(PointZero, text + ".0"), new(PointZero, text + ".00"), new(PointZero, text + "e0"),
            new(WrongType, Quoted(text)), new(WrongType, $"[{text}]"), new(WrongType, number == 0 ? "false" : "true"),
            new(WrongType, $$"""{"Value":{{text}}}"""),
            new(Unallowed, $"{sign}0{digits}"), new(Unallowed, $"{sign}0x{Math.Abs(number):X}"),
        ];
    }

    private static string Quoted(string text) => JsonConvert.ToString(text);

    private static string Json(JToken value) => value.ToString(Formatting.None);
}
