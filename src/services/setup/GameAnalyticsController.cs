/*
 * Adds the SDK's components to a host object, asks for tracking permission where Att calls for it,
 * and then starts the SDK under the player's id. The service is its own listener: InitializeAsync
 * waits on _completion until a listener method completes it. In the editor nothing is started.
 */
namespace Korvelin.Core;

/// <summary>Starts GameAnalytics under the player's id, once consent is settled.</summary>
[RequireService(typeof(Gdpr))]
[RequireService(typeof(UserId))]
[RequireService(typeof(Att))]
public sealed class GameAnalyticsController : Service, IGameAnalyticsAttListener
{
    /// <summary>
    /// The four answers complete it alike, so the SDK starts after a denial too; TrySetResult
    /// ignores an answer after the first.
    /// </summary>
    private readonly FlowSource _completion = new();
    private UserId _info = null!;
    private IGameAnalytics _sdk = null!;

    protected override string LogTag => "GameAnalytics";

    public void Construct(UserId info, IGameAnalytics sdk)
    {
        _info = info;
        _sdk = sdk;
    }

    public void GameAnalyticsATTListenerNotDetermined() => _completion.TrySetResult();

    public void GameAnalyticsATTListenerRestricted() => _completion.TrySetResult();

    public void GameAnalyticsATTListenerDenied() => _completion.TrySetResult();

    public void GameAnalyticsATTListenerAuthorized() => _completion.TrySetResult();

    protected override async Flow InitializeAsync()
    {
        if (Engine.InEditor)
            return;

        // Inactive while they are added, so that neither component wakes without the other.
        var host = new SceneObject("GameAnalytics");
        host.SetActive(false);
        _sdk.AttachComponents(host);
        host.SetActive(true);

        await Flow.NextFrame();
        if (Att.NeedShow())
        {
            _sdk.RequestTrackingAuthorization(this);
            await _completion.Flow;
        }

        await Flow.NextFrame();
        // Must come before Initialize, as the SDK takes a custom id only until it starts.
        _sdk.SetCustomId(_info.Id);
        _sdk.Initialize();
    }
}
