using PlatformLog = Korvelin.Platform.Log;

namespace Korvelin.Core;

/// <summary>Fetches remote configuration values once, at start-up, before the profile and the game load.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(NetworkService))]
[RequireService(typeof(FirebaseInitializer))]
public sealed class FirebaseRemoteConfigProvider : Service, IRemoteConfigProvider
{
    private RemoteConfigOptions _configOptions = null!;
    private NetworkService _network = null!;
    private IFirebaseRemoteConfig _sdk = null!;
    private Dictionary<string, object> _defaults = [];

    public event Action? OnFetch;

    public string Source => _sdk.Source;

    protected override bool EnableLogging => _configOptions is { EnableLogging: true };

    private TimeSpan FetchInterval => TimeSpan.FromMinutes(
#if DEBUG
        _configOptions.FetchIntervalMinutesDev);
#else
        _configOptions.FetchIntervalMinutesProd);
#endif

    public void Construct(RemoteConfigOptions configOptions, NetworkService network, IFirebaseRemoteConfig sdk)
    {
        _configOptions = configOptions;
        _network = network;
        _sdk = sdk;
    }

    public void SetDefaults(Dictionary<string, object> defaults) => _defaults = defaults;

    public object? GetValue(string key, object? defaultValue)
    {
        string problem;
        try
        {
            if (_sdk.GetValue(key) is { Length: > 0 } text)
                return text;
            problem = $"String value of {key} is null or empty.";
        }
        catch (Exception error)
        {
            problem = error.Message;
        }

        PlatformLog.Warning(
            $"Something wrong when trying to get {key} key from {nameof(FirebaseRemoteConfigProvider)}" +
            $"\n Inner message={problem} \n Default value will be used instead.");
        return defaultValue;
    }

    protected override async Flow InitializeAsync()
    {
        await _sdk.SetConfigSettingsAsync(
            _configOptions.FetchTimeoutMilliseconds, (ulong)FetchInterval.TotalMilliseconds);
        await _sdk.SetDefaultsAsync(_defaults);
        if (_network.IsNetworkReachable)
            await FetchConfig();
    }

    private async Flow FetchConfig()
    {
        var fetch = _sdk.FetchAsync(FetchInterval);
        await fetch.Settled();
        if (fetch.Error is not null)
        {
            LogError("Can't fetch from remote");
            return;
        }

        _sdk.ActivateAsync().Forget();
        OnFetch?.Invoke();
    }
}
