/*
 * Connects the campaign plugin to the rest of the game while the service runs. Construct stores
 * the collaborators, and InitializeAsync subscribes to them, then sets the plugin up through the
 * static BrannochManager and passes its products to the store. From then on a change of
 * environment, a reachable network or a gain of focus leads to another Sync, but only while State
 * is Ready. Terminate takes back the event handlers that InitializeAsync added.
 */
using Korvelin.Brannoch;
using R3;

namespace Korvelin.Core;

/// <summary>Plays whatever the campaign plugin assigns to a named moment of play, one campaign at a time.</summary>
[RequireService(typeof(NetworkService))]
[RequireService(typeof(BrannochInitializer))]
[RequireService(typeof(ProfileService))]
public sealed partial class BrannochService : Service, ISessionStartCampaign
{
    private Container _container = null!;
    private BrannochConfig _config = null!;
    private CommonProfile _profile = null!;
    private IPurchasesStore _store = null!;
    private IAdsMediator _mediator = null!;
    private NetworkService _networkService = null!;
    private IMonoFacade _facade = null!;
    private VibrationService _vibration = null!;
    private AnalyticsService _analytics = null!;
    private IPanel<SpinPanel> _spinner = null!;

    /// <summary>
    /// Reads as false while _config is still null, before Construct, instead of throwing.
    /// </summary>
    protected override bool EnableLogging => _config is { EnableServiceLogging: true };

    protected override string LogTag => "Brannoch";

    private static PlatformKind Device => Engine.Current.Host.Platform;

    /// <summary>Forwards an analytics event to the plugin, which may choose campaigns by it.</summary>
    public static void TrackCustomEvent(AnalyticsEvent eventData) => BrannochManager.TrackCustomEvent(
        eventData.Name, eventData.GetParams().ToDictionary(pair => pair.Key, object? (pair) => pair.Value));

    public void Construct(
        Container container,
        BrannochConfig config,
        CommonProfile profile,
        IPurchasesStore store,
        IAdsMediator mediator,
        NetworkService network,
        IMonoFacade facade,
        VibrationService vibration,
        AnalyticsService analytics,
        [Inject(Id = BaseApp.CustomSpinId, Optional = true)] IPanel<SpinPanel>? spinPanel,
        [Inject(Id = BaseApp.DefaultSpinId)] IPanel<SpinPanel> defaultSpin)
    {
        _container = container;
        _config = config;
        _profile = profile;
        _store = store;
        _mediator = mediator;
        _networkService = network;
        _facade = facade;
        _vibration = vibration;
        _analytics = analytics;
        // A spinner bound to the optional id wins; the default one fills in when there is none.
        _spinner = spinPanel ?? defaultSpin;
    }

    protected override Flow InitializeAsync()
    {
        AddDisposer(_profile.Env.Subscribe(OnEnvironmentChanged));
        AddDisposer(_networkService.Reachability.Subscribe(
            state => SyncWhen(state == NetworkService.NetworkState.Reachable)));
        AddDisposer(_profile.Att.Subscribe(state => BrannochManager.SetAttStatus(state == AttState.Authorized)));
        // Plain events hand back no disposer, so each handler added here needs its counterpart in
        // Terminate.
        _facade.OnEventFired += OnApplicationEvent;
        _store.OnPurchaseFinished += TrackPurchase;
        _mediator.OnBannerEvent += BannerEventHandler;
        _mediator.OnBannerClicked += BannerClickedHandler;

        // Every run starts on production, whatever the profile holds. Only a switch made during the run counts.
        BrannochManager.IsLoggingEnabled = false;
        // The setter throws until BrannochManager.InitializeSdk has chosen an implementation, so
        // that call must come first.
        BrannochManager.Environment = Brannoch.Environment.Production;
        BrannochManager.Setup();
        BrannochManager.TrackAppLaunch();
        // Called directly, since SyncWhen does nothing until the service is Ready.
        BrannochManager.Sync();

        // Without a network at this point the store is not asked for products here. A null product
        // list counts as empty.
        if (_networkService.IsNetworkReachable)
            _store.LoadProducts(ConvertProducts(BrannochManager.InAppProducts ?? []));

        if (Device == PlatformKind.IPhone)
        {
            BrannochManager.SetupConversionTracker(
                $"{ContentFiles.Root}/{_config.RevenueCountryPath}",
                $"{ContentFiles.Root}/{_config.RevenueLevelsPath}",
                $"{ContentFiles.Root}/{_config.CurrencyRatesPath}");
        }

        return Flow.Completed;
    }

    protected override void Terminate()
    {
        _mediator.OnBannerEvent -= BannerEventHandler;
        _mediator.OnBannerClicked -= BannerClickedHandler;
        _facade.OnEventFired -= OnApplicationEvent;
        _store.OnPurchaseFinished -= TrackPurchase;
        base.Terminate();
    }

    private void OnEnvironmentChanged(Brannoch.Environment environment)
    {
        // Values that arrive before the service is Ready are dropped, so a stored environment
        // cannot replace production during start-up.
        if (State != ServiceState.Ready)
            return;

        BrannochManager.Environment = environment;
        // Follows the assignment, so that the refresh is made for the new environment.
        BrannochManager.Sync();
    }

    private void OnApplicationEvent(MonoEventType type) => SyncWhen(type == MonoEventType.FocusGain);

    /// <summary>
    /// Shared by the network and focus triggers: Reachable while Ready syncs, the same state during
    /// initialization does not.
    /// </summary>
    private void SyncWhen(bool due)
    {
        if (due && State == ServiceState.Ready)
            BrannochManager.Sync();
    }
}
