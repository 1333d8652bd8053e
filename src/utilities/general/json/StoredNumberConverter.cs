using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>
/// Reads a stored whole number only where the game could have written it. One below its range is refused, so that it
/// costs only itself; one far above is brought down to the most, and noted.
/// </summary>
/// <remarks>
/// A number that was brought down to the most may still grow as the game goes on, so what the game writes may lie a
/// little above it. Only a number above twice the most is beyond what a game writes.
/// </remarks>
public sealed class StoredNumberConverter(int least, int most) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(int);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("It only reads.");

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.Integer)
            throw new JsonSerializationException($"{reader.TokenType} \"{reader.Value}\" is not a whole number.");

        // A number too large for 64 bits comes as a big integer, and is as far above the most.
        var value = reader.Value is BigInteger big
            ? (big.Sign < 0 ? long.MinValue : long.MaxValue)
            : Convert.ToInt64(reader.Value, CultureInfo.InvariantCulture);
        if (value < least)
            throw new JsonSerializationException($"{value} is below the least, {least}.");
        if (value <= Math.Min(2L * most, int.MaxValue))
            return (int)value;

        ReadLosses.Note(serializer, $"{reader.Path}: {value}, more than the most, {most}");
        return most;
    }
}
