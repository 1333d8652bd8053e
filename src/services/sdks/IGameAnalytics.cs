namespace Korvelin.Core;

/// <summary>What we ask of GameAnalytics.</summary>
public interface IGameAnalytics
{
    /// <summary>Adds the SDK's special-events component, then its main one, to an object that lasts the run.</summary>
    void AttachComponents(SceneObject host);

    void RequestTrackingAuthorization(IGameAnalyticsAttListener listener);

    void SetCustomId(string userId);

    void Initialize();
}

/// <summary>Hears the player's answer to the prompt about tracking.</summary>
public interface IGameAnalyticsAttListener
{
    void GameAnalyticsATTListenerNotDetermined();

    void GameAnalyticsATTListenerRestricted();

    void GameAnalyticsATTListenerDenied();

    void GameAnalyticsATTListenerAuthorized();
}
