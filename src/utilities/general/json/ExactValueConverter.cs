using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>Reads a plain value only from the token that JSON writes for its type, and converts nothing.</summary>
/// <remarks>
/// The serializer's own reading makes a value of nearly any token: a whole number of 7.5 or "7", a truth value of 7 or
/// "True", a text of 5, a moment of "12/30/2026" and a duration of "4", which it takes as four days. None of these is
/// what the game wrote, so each is refused here, and costs what the read decides that a value of the wrong type costs.
/// A whole number must fit its type, and a fraction must be finite.
/// </remarks>
public sealed partial class ExactValueConverter : ReadingConverter
{
    private static readonly Dictionary<Type, (BigInteger Least, BigInteger Most)> Ranges = new()
    {
        [typeof(sbyte)] = (sbyte.MinValue, sbyte.MaxValue),
        [typeof(byte)] = (byte.MinValue, byte.MaxValue),
        [typeof(short)] = (short.MinValue, short.MaxValue),
        [typeof(ushort)] = (ushort.MinValue, ushort.MaxValue),
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(uint)] = (uint.MinValue, uint.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
        [typeof(ulong)] = (ulong.MinValue, ulong.MaxValue),
    };

    private static readonly string[] MomentFormats = ["yyyy-MM-dd'T'HH:mm:ssK", "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK"];

    public static ExactValueConverter Instance { get; } = new();

    /// <summary>
    /// Whether the type is one that this reads: a whole number, a fraction, a truth value, a text, a moment or a
    /// duration.
    /// </summary>
    public static bool Reads(Type objectType)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return Ranges.ContainsKey(type) || type == typeof(float) || type == typeof(double) || type == typeof(decimal)
            || type == typeof(bool) || type == typeof(string) || type == typeof(DateTime) || type == typeof(TimeSpan);
    }

    public override bool CanConvert(Type objectType) => Reads(objectType);

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && (type != objectType || !type.IsValueType))
            return null;

        return (reader.TokenType, reader.Value) switch
        {
            (JsonToken.Integer, var whole) when Ranges.TryGetValue(type, out var range) => Fitted(whole!, type, range),
            (JsonToken.Integer or JsonToken.Float, var number) when IsFraction(type) => Fraction(number!, type),
            (JsonToken.Boolean, bool truth) when type == typeof(bool) => truth,
            (JsonToken.String, string text) when type == typeof(string) => text,
            (JsonToken.String, string text) when type == typeof(DateTime) => MomentOf(text),
            (JsonToken.String, string text) when type == typeof(TimeSpan) => DurationOf(text),

            // A record that the game builds of its own values, rather than reads from a text, holds the moment itself.
            (JsonToken.Date, DateTime moment) when type == typeof(DateTime) => moment,
            var (token, value) => throw new JsonSerializationException(
                $"{token} {Shown(value)} is not a {NameOf(type)}."),
        };
    }

    // A moment is written to the second, with as many figures of a fraction as it needs and none more, and then its
    // kind: Z for universal time, the offset for local time, nothing for a moment of no zone. A moment given with an
    // offset reads as local time, as the serializer reads it.
    private static DateTime MomentOf(string text) =>
        WrittenMoment().IsMatch(text) && DateTime.TryParseExact(
            text, MomentFormats, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var moment)
            ? moment
            : throw new JsonSerializationException(
                $"\"{text}\" is not a moment as the game writes one, such as \"2026-12-30T10:00:00Z\".");

    // The serializer writes a duration in the constant format, but reads nearly any, "4" as four days among them.
    private static TimeSpan DurationOf(string text) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var span)
        && span.ToString("c", CultureInfo.InvariantCulture) == text
            ? span
            : throw new JsonSerializationException(
                $"\"{text}\" is not a duration as the game writes one, such as \"04:00:00\" or \"1.00:30:00\".");

    private static bool IsFraction(Type type) =>
        type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    private static object Fitted(object whole, Type type, (BigInteger Least, BigInteger Most) range)
    {
        var value = whole is BigInteger big
            ? big
            : new BigInteger(Convert.ToInt64(whole, CultureInfo.InvariantCulture));
        if (value < range.Least || value > range.Most)
            throw new JsonSerializationException($"{value} does not fit a {NameOf(type)}.");
        return Convert.ChangeType((decimal)value, type, CultureInfo.InvariantCulture);
    }

    private static object Fraction(object number, Type type)
    {
        var value = number is BigInteger big ? (double)big : Convert.ToDouble(number, CultureInfo.InvariantCulture);
        object read = type == typeof(float) ? (float)value : type == typeof(decimal) ? DecimalOf(value) : value;
        return read is float single && !float.IsFinite(single) || read is double wide && !double.IsFinite(wide)
            ? throw new JsonSerializationException($"{Shown(number)} is too large for a {NameOf(type)}.")
            : read;
    }

    private static decimal DecimalOf(double value) =>
        double.IsFinite(value) && Math.Abs(value) < 7.9e28
            ? (decimal)value
            : throw new JsonSerializationException($"{Shown(value)} is too large for a decimal.");

    private static string Shown(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string NameOf(Type type) => type == typeof(string) ? "text"
        : type == typeof(bool) ? "truth value"
        : type == typeof(DateTime) ? "moment"
        : type == typeof(TimeSpan) ? "duration"
        : Ranges.ContainsKey(type) ? $"whole number ({type.Name})"
        : $"number ({type.Name})";

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}(\.\d{0,6}[1-9])?(Z|[+-]\d{2}:\d{2})?$")]
    private static partial Regex WrittenMoment();
}
