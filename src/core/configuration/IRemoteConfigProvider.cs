namespace Korvelin.Core;

/// <summary>A source of configuration values that are set outside the application.</summary>
public interface IRemoteConfigProvider
{
    /// <summary>Raised after each successful fetch.</summary>
    event Action? OnFetch;

    /// <summary>Where the values come from, for whoever must mend one: a file's path, or a service's name.</summary>
    string Source { get; }

    /// <summary>The remote value as text, or <paramref name="defaultValue"/> when there is none.</summary>
    object? GetValue(string key, object? defaultValue);

    void SetDefaults(Dictionary<string, object> defaults);
}
