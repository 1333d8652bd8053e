using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>Reads an enumeration from a number only if the number fits the enumeration's storage.</summary>
/// <remarks>The serializer's own reading wraps a number that is too large: 40000 would come back as a 16-bit -25536.</remarks>
/// <param name="admitsUnknown">
/// Whether a number that fits but names no member still reads, for a caller that mends such values itself.
/// </param>
public sealed class FittingEnumConverter(bool admitsUnknown = true) : ReadingConverter
{
    /// <summary>Whether the type is an enumeration, or one that may be null.</summary>
    public static bool IsEnumeration(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    /// <summary>Whether the value names a member of its enumeration, or is a set of flags.</summary>
    public static bool IsKnown(Enum value) =>
        value.GetType().IsDefined(typeof(FlagsAttribute), inherit: false) || Enum.IsDefined(value.GetType(), value);

    /// <summary>
    /// Whether the text is the name of a kind exactly as the game writes it. The runtime's own parsing takes more than
    /// that: "delete", " Delete" and "Swap, Delete" all read as some kind, though no game wrote them.
    /// </summary>
    public static bool TryNamed(Type kind, string text, [NotNullWhen(true)] out Enum? value)
    {
        value = text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse(kind, text, ignoreCase: false, out var read)
            && read.ToString() == text
                ? (Enum)read
                : null;
        return value is not null;
    }

    public override bool CanConvert(Type objectType) => IsEnumeration(objectType);

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && type != objectType)
            return null;

        Enum value;
        try
        {
            value = reader.TokenType switch
            {
                JsonToken.Integer => (Enum)Enum.ToObject(type, Convert.ChangeType(
                    reader.Value, Enum.GetUnderlyingType(type), CultureInfo.InvariantCulture)!),
                // A kind in a text is given by its name: a number in quotes is a text, not a number.
                JsonToken.String when reader.Value is string name && TryNamed(type, name, out var named) => named,
                _ => throw new JsonSerializationException($"{reader.TokenType} is not a {type.Name}."),
            };
        }
        catch (Exception error) when (error is OverflowException or InvalidCastException or ArgumentException)
        {
            throw new JsonSerializationException($"\"{reader.Value}\" is not a {type.Name}.", error);
        }

        return admitsUnknown || IsKnown(value)
            ? value
            : throw new JsonSerializationException($"{value} names no {type.Name}.");
    }
}
