using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.StandIns;

/// <summary>A JSON file that people edit by hand, so that a slip in it must never stop the game.</summary>
internal static class SettingsFile
{
    /// <summary>Null when the file is missing, and also, after a warning, when it cannot be understood.</summary>
    /// <remarks>Text after the object, or a byte that is not UTF-8, is not understood: the file is ignored whole.</remarks>
    public static T? TryRead<T>(string path, Func<JObject, T> read)
        where T : class
    {
        try
        {
            return File.Exists(path) ? read(JObject.Parse(StrictUtf8.ReadAllText(path))) : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException || FileErrors.Covers(error))
        {
            Log.Warning($"{path} is ignored until it is mended: {error.Message}");
            return null;
        }
    }
}
