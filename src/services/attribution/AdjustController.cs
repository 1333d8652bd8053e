/*
 * Starts the SDK outside the editor, then binds milestones to the profile's counters. A counter's
 * change runs through TrackEvent, which asks IsDue, sends the token and writes the result to the
 * profile, so the record outlives the session. That record is what stops a repeat when a binding
 * replays the current value at the next launch. The device id arrives separately, from a poll that
 * initialization does not wait for.
 */
using R3;

namespace Korvelin.Core;

/// <summary>Starts the attribution SDK and reports milestones to it, never twice for the same value.</summary>
[RequireService(typeof(MaxMediator))]
[RequireService(typeof(NetworkService))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(Gdpr))]
[RequireService(typeof(Att))]
[RequireService(typeof(UserId))]
public sealed partial class AdjustController : Service, IAttributionService
{
    private const float SdkWarmUpSeconds = 0.2f;
    private const string ClientIdParameter = "client_id";

    /// <summary>
    /// Stays empty until PollDeviceId gets an id, and so for the whole session in the editor, where
    /// the poll is not started.
    /// </summary>
    private readonly ReactiveProperty<string> _attributionId = new("");
    private CommonProfile _profile = null!;
    private ProfileService _profiles = null!;
    private UserId _userId = null!;
    private AttributionConfig _config = null!;
    private NetworkService _network = null!;
    private IAdjustSdk _sdk = null!;

    public ReadOnlyReactiveProperty<string> AttributionId => _attributionId;

    protected override bool EnableLogging => _config is { EnableAdjustLogging: true };

    protected override string LogTag => "Adjust";

    private static PlatformKind Device => Engine.Current.Host.Platform;

    public void Construct(
        CommonProfile profile,
        ProfileService profiles,
        UserId userId,
        AttributionConfig config,
        NetworkService network,
        IAdjustSdk sdk)
    {
        _profile = profile;
        _profiles = profiles;
        _userId = userId;
        _config = config;
        _network = network;
        _sdk = sdk;
    }

    /// <summary>Tracks the milestone with the property's value, now and at every change, until disposed.</summary>
    /// <returns>The binding, which belongs to the caller: the service keeps no hold on it.</returns>
    public IDisposable BindPropertyToEvent(Observable<int> property, Event? e) =>
        property.Subscribe(value => TrackEvent(e, value));

    /// <summary>Reports the milestone if it is due at this value, and records that in the profile.</summary>
    public void TrackEvent(Event? e, int value)
    {
        // A milestone without a token leaves no record either, so it can still be reported once a
        // token is configured.
        if (e?.GetToken() is not { Length: > 0 } token || !IsDue(e, value))
            return;

        // The editor sends nothing but still records the milestone below, so the bookkeeping can
        // be followed there.
        if (!Engine.InEditor)
            _sdk.TrackEvent(token);

        // A unique milestone needs only its id; a repeating one keeps the last value reported,
        // which IsDue compares with the next.
        if (e.Unique)
            _profile.AdjustUniqueEventsSent.Add(e.Id);
        else
            _profile.AdjustRepeatableEventsSent[e.Id] = value;
        _profiles.Save(_profile);
    }

    /// <summary>Forgets that the milestone was reported. The profile is not saved for this.</summary>
    public void ResetEvent(Event? e)
    {
        if (e is null)
            return;

        if (e.Unique)
            _profile.AdjustUniqueEventsSent.Remove(e.Id);
        else
            _profile.AdjustRepeatableEventsSent.Remove(e.Id);
    }

    protected override async Flow InitializeAsync()
    {
        if (!Engine.InEditor)
        {
            StartSdk();
            await Flow.Delay(SdkWarmUpSeconds);
            PollDeviceId().Forget();
        }

        if (Device == PlatformKind.IPhone)
        {
            // Any state but Authorized counts as not allowed. Both milestones are unique by
            // default, and IsDue ignores the value of a unique one, so 0 will do.
            AddDisposer(_profile.Att.Subscribe(state => TrackEvent(
                state == AttState.Authorized ? _config.AttPermissionAllowed : _config.AttPermissionNotAllowed, 0)));
        }

        BindCounters();
    }

    /// <summary>
    /// For a step of 5 with 5 last reported, 7 fails the remainder test, 10 passes, and a second 10
    /// fails because 10 is not below 10. A counter that jumps from 4 to 6 skips the report at 5.
    /// </summary>
    private bool IsDue(Event e, int value)
    {
        // TotalDays is fractional, so the window is 24 hours from the first launch, not the rest
        // of that calendar day.
        if (e.Day0 && (Time.UtcNow - _profile.FirstOpen).TotalDays > 1)
            return false;
        if (e.Unique)
            return !_profile.AdjustUniqueEventsSent.Contains(e.Id);

        // The step is tested first, which also keeps the remainder from dividing by zero. A
        // milestone with no record counts as last reported at 0.
        return e.DesiredValue >= 1
            && value >= 1
            && value % e.DesiredValue == 0
            && _profile.AdjustRepeatableEventsSent.GetValueOrDefault(e.Id) < value;
    }

    private void StartSdk()
    {
        var (appToken, secret) = Device switch
        {
            PlatformKind.Android => (_config.AdjustAppGPS, _config.AdjustSecretGPS),
            PlatformKind.IPhone => (_config.AdjustAppIOS, _config.AdjustSecretIOS),
            _ => ("", new Secret()),
        };
        // The client id is set before Start, so that it is in place when the SDK begins its first
        // session.
        _sdk.AddSessionCallbackParameter(ClientIdParameter, _userId.Id);
        _sdk.AddSessionPartnerParameter(ClientIdParameter, _userId.Id);
        // Consent is read once, here; this class does not pass a later change on to the running
        // SDK.
        _sdk.Start(appToken, secret, new AdjustOptions(
            Production: true,
            SdkLogLevel.Error,
            AllowAdvertisingId: _profile.Gdpr.Value == GdprState.Applied,
            ExternalDeviceId: _userId.Id,
            SendInBackground: true));
        AddDisposer(_network.Reachability.Subscribe(
            state => _sdk.SetOfflineMode(state == NetworkService.NetworkState.NotReachable)));
    }

    /// <summary>
    /// Asks once a frame, since the SDK may not know the id yet. It ends at the first id that is
    /// not empty, or when the service is disabled.
    /// </summary>
    private async Flow PollDeviceId()
    {
        while (State != ServiceState.Disabled)
        {
            if (_sdk.GetAdid() is { Length: > 0 } id)
            {
                _attributionId.Value = id;
                return;
            }

            await Flow.NextFrame();
        }
    }

    private void BindCounters()
    {
        var c = _config;
        Bind(
            _profile.PurchasesCounter,
            [
                c.PurchasesMade2, c.PurchasesMade3, c.PurchasesMade5, c.PurchasesMade7,
                c.PurchasesMade10, c.PurchasesMade12, c.PurchasesMade15,
            ]);
        Bind(_profile.RewardedVideoCounter, [c.Rewarded10VideosD0, c.Rewarded5VideosD0]);
        Bind(_profile.InterVideoCounter, [c.Inter10VideosD0, c.Inter5VideosD0]);
        Bind(
            _profile.RewardedVideoCounter,
            [
                c.Rewarded5Videos, c.Rewarded10Videos, c.Rewarded15Videos, c.Rewarded20Videos, c.Rewarded25Videos,
                c.Rewarded30Videos, c.Rewarded40Videos, c.Rewarded50Videos, c.Rewarded70Videos, c.Rewarded100Videos,
            ]);

        // Each milestone subscribes on its own, so one change can report several: a tenth rewarded
        // video is due for both the 5 and the 10 step. AddDisposer ties the subscriptions to the
        // service.
        void Bind(Observable<int> counter, List<Event> milestones) =>
            milestones.ForEach(milestone => AddDisposer(BindPropertyToEvent(counter, milestone)));
    }
}
