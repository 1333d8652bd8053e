namespace Korvelin.Core;

/// <summary>What we ask of Adjust.</summary>
public interface IAdjustSdk
{
    void AddSessionCallbackParameter(string key, string value);

    void AddSessionPartnerParameter(string key, string value);

    void Start(string? appToken, AdjustController.Secret secret, AdjustOptions options);

    void SetOfflineMode(bool offline);

    /// <summary>The SDK's id for this device; null or empty until it has one.</summary>
    string? GetAdid();

    void TrackEvent(string token);
}

/// <summary>The options that Adjust starts with. The credentials travel apart, so these are safe to log.</summary>
public sealed record AdjustOptions(
    bool Production, SdkLogLevel LogLevel, bool AllowAdvertisingId, string ExternalDeviceId, bool SendInBackground);
