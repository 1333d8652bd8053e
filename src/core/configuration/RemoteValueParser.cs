using Korvelin.Utilities;
using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Reads the text of a remote value as the type of the property that it is meant for.</summary>
/// <remarks>
/// A provider hands every value over as text. A text is taken as it comes, and a kind by its name; anything else is
/// read as JSON by the rules of every other file, so that "7.0" is no whole number and "True" no truth value.
/// </remarks>
internal static class RemoteValueParser
{
    private static readonly JsonSerializer Reader = JsonSerializer.Create(
        new JsonSerializerSettings { ContractResolver = ContractResolver.Shared, MaxDepth = null });

    /// <returns>Null when the text is no value of that type.</returns>
    public static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type == typeof(string))
            return text.Length == 0 ? null : text.Trim('"');

        var isJson = true;
        var json = JsonPrefix.Read(text, _ => isJson = false, _ => isJson = false);
        if (!isJson || json is null)
            return null;

        try
        {
            ContractResolver.Shared.TakeOutTwins(json, type, _ => isJson = false);
            return isJson ? json.ToObject(type, Reader) : null;
        }
        catch (Exception exception) when (ConfigFormat.IsBadData(exception))
        {
            return null;
        }
    }
}
