using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>Reads a plain value only from the token that JSON writes for its type, and converts nothing.</summary>
/// <remarks>
/// The serializer's own reading makes a value of nearly any token: a whole number of 7.5 or "7", a truth value of 7 or
/// "True", a text of 5. None of these is what the game wrote, so each is refused here, and costs what the read decides
/// that a value of the wrong type costs. A whole number must fit its type, and a fraction must be finite.
/// </remarks>
public sealed class ExactValueConverter : ReadingConverter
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

    public static ExactValueConverter Instance { get; } = new();

    /// <summary>Whether the type is one that this reads: a whole number, a fraction, a truth value or a text.</summary>
    public static bool Reads(Type objectType)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return Ranges.ContainsKey(type) || type == typeof(float) || type == typeof(double) || type == typeof(decimal)
            || type == typeof(bool) || type == typeof(string);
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
            var (token, value) => throw new JsonSerializationException(
                $"{token} {Shown(value)} is not a {NameOf(type)}."),
        };
    }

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
        : Ranges.ContainsKey(type) ? $"whole number ({type.Name})"
        : $"number ({type.Name})";
}
