using System.Text;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>Reads the JSON texts of a stored file: the override file holds several, the others one.</summary>
internal static class StoredTexts
{
    /// <returns>The texts, or null if the bytes are not JSON.</returns>
    public static List<JToken>? Read(byte[] bytes)
    {
        try
        {
            return
            [
                .. Encoding.UTF8.GetString(bytes).Split(ConfigHelper.Splitter)
                    .Where(chunk => chunk.Trim().Length > 0)
                    .Select(JToken.Parse),
            ];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
