using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.StandIns;

/// <summary>A JSON file that people edit by hand, so that a slip in it must never stop the game.</summary>
internal static class SettingsFile
{
    private static readonly JsonSerializer Reader = JsonSerializer.Create(
        new JsonSerializerSettings { ContractResolver = ContractResolver.Shared, MaxDepth = null });

    /// <summary>Null when the file is missing, and also, after a warning, when it cannot be understood.</summary>
    /// <remarks>
    /// The file is read by the rules of every file of the game's: what is not JSON, text after the object, a member
    /// given twice, or a byte that is not UTF-8 is not understood, and the file is ignored whole.
    /// </remarks>
    /// <param name="path">The file.</param>
    /// <param name="read">Makes the settings of the file's object, with a reader of the game's rules.</param>
    public static T? TryRead<T>(string path, Func<JObject, JsonSerializer, T> read)
        where T : class
    {
        try
        {
            return File.Exists(path) ? read(Parse(StrictUtf8.ReadAllText(path)), Reader) : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException || FileErrors.Covers(error))
        {
            Log.Warning($"{path} is ignored until it is mended: {error.Message}");
            return null;
        }
    }

    private static JObject Parse(string text)
    {
        List<string> faults = [];
        var json = JsonPrefix.Read(text, faults.Add, (_, what) => faults.Add(what));
        return faults.Count > 0 || json is not JObject file
            ? throw new JsonReaderException(faults.Count > 0 ? string.Join("; ", faults) : "It holds no object.")
            : file;
    }
}
