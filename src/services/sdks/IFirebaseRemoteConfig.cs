namespace Korvelin.Core;

/// <summary>What we ask of Firebase Remote Config.</summary>
public interface IFirebaseRemoteConfig
{
    /// <summary>Where the values come from: a file's path, or the service's name.</summary>
    string Source { get; }

    Flow SetConfigSettingsAsync(ulong fetchTimeoutMilliseconds, ulong minimumFetchIntervalMilliseconds);

    Flow SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Flow FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Flow ActivateAsync();

    /// <summary>The value in force, or the default, as text; empty for an unknown key.</summary>
    string GetValue(string key);
}
