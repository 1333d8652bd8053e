using System.Globalization;

namespace Korvelin.Utilities;

/// <summary>Look-ups that answer with a default instead of failing.</summary>
public static class DictionaryExtensions
{
    public static TValue SafeGetValue<TKey, TValue>(
        this IDictionary<TKey, TValue> map, TKey key, TValue defaultValue) =>
        map.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Reads machine data as a number, the same way whatever the player's culture.</summary>
    public static double GetDouble<TValue>(
        this IReadOnlyDictionary<string, TValue> map, string key, double defaultValue)
    {
        if (!map.TryGetValue(key, out var value))
            return defaultValue;

        try
        {
            return Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return defaultValue;
        }
    }
}
