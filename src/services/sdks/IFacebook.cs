namespace Korvelin.Core;

/// <summary>What we ask of Facebook's app events. The flags are its settings; the methods reach the device.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    bool AutoLogAppEventsEnabled { set; }

    bool AdvertiserIDCollectionEnabled { set; }

    void Init(Action finished);

    void ActivateApp();

    void SetAutoLogAppEventsEnabled(bool enabled);

    void SetAdvertiserTrackingEnabled(bool enabled);

    void SetAdvertiserIDCollectionEnabled(bool enabled);
}
