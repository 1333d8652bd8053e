using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.StandIns;

/// <summary>Remote configuration served from an optional file of keys and values in the data folder.</summary>
public sealed class RemoteConfigStandIn() : StandIn("remoteconfig"), IFirebaseRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly string _path = Path.Combine(Engine.Current.Host.DataDirectory, FileName);

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public string Source => _path;

    public Flow SetConfigSettingsAsync(ulong fetchTimeoutMilliseconds, ulong minimumFetchIntervalMilliseconds) =>
        Acknowledge(new { fetchTimeoutMilliseconds, minimumFetchIntervalMilliseconds });

    public Flow SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        return Acknowledge(_defaults.Keys);
    }

    public async Flow FetchAsync(TimeSpan cacheExpiration)
    {
        await Acknowledge(new { cacheExpiration });
        if (SettingsFile.TryRead(_path, ReadValues) is { } values)
            _fetched = values;
    }

    // In force at once: the provider reads the values without waiting for this flow.
    public Flow ActivateAsync()
    {
        _active = _fetched;
        return Acknowledge(_active.Keys);
    }

    public string GetValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    // Each value is handed over as the file writes it, a text in its quotes, so that the game reads it by the
    // rules of every file: "5" stays a text, and is no number.
    private static Dictionary<string, string> ReadValues(JObject file, JsonSerializer _) =>
        file.Properties().ToDictionary(entry => entry.Name, entry => entry.Value.ToString(Formatting.None));

    private static string TextOf(object? value) => value switch
    {
        null => "",
        JValue plain => TextOf(plain.Value),
        string text => text,
        // Values other than texts are handed over as JSON writes them, which is how the game reads them back.
        _ => JsonConvert.SerializeObject(value),
    };
}
