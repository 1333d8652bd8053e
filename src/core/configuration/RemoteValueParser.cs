using Korvelin.Utilities;
using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Reads the text of a remote value as the type of the property that it is meant for.</summary>
/// <remarks>
/// A provider hands every value over as text. A text is taken as it comes, and a kind by its name; anything else is
/// read as JSON by the rules of every other file, so that "7.0" is no whole number, "True" no truth value, and a
/// number in quotes no number.
/// </remarks>
internal static class RemoteValueParser
{
    private static readonly JsonSerializer Reader = JsonSerializer.Create(
        new JsonSerializerSettings { ContractResolver = ContractResolver.Shared, MaxDepth = null });

    /// <param name="text">The value as the provider gives it.</param>
    /// <param name="type">The type of the property that it is meant for.</param>
    /// <param name="refusal">Why the text is no value of that type, where it is none.</param>
    /// <returns>Null when the text is no value of that type.</returns>
    public static object? Parse(string text, Type type, out string? refusal)
    {
        var (value, why) = Read(text, type);
        refusal = why;
        return value;
    }

    private static (object? Value, string? Refusal) Read(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? (Enum.Parse(type, text), null) : (null, $"no {type.Name} is named {text}");
        if (type == typeof(string))
            return text.Length == 0 ? (null, "an empty text") : (text.Trim('"'), null);

        List<string> faults = [];
        var json = JsonPrefix.Read(text, faults.Add, (_, what) => faults.Add(what));
        if (json is null)
            return (null, "no value");

        try
        {
            if (faults.Count == 0)
                ContractResolver.Shared.TakeOutTwins(json, type, faults.Add);
            return faults.Count > 0 ? (null, string.Join(", ", faults))
                : json.ToObject(type, Reader) is { } value ? (value, null)
                : (null, "a null");
        }
        catch (Exception exception) when (ConfigFormat.IsBadData(exception))
        {
            return (null, exception.Message);
        }
    }
}
