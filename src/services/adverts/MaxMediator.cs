/*
 * Connects the player's profile and the advert settings to the mediation SDK. Construct picks the
 * advert ids and builds the two slots, so it must run before the members that use them.
 * InitializeAsync then starts the SDK, waits for its event, follows consent, and begins the first
 * loads and the banner. Loading and showing full-screen adverts is left to the slots, which load
 * again after each show, while banner events are passed on through OnBannerEvent and
 * OnBannerClicked.
 */
using Korvelin.Brannoch;
using R3;

namespace Korvelin.Core;

/// <summary>Runs the mediation SDK: keeps an advert of each kind loaded, shows them, and owns the banner.</summary>
[RequireService(typeof(UserId))]
[RequireService(typeof(Gdpr))]
[RequireService(typeof(Att))]
[RequireService(typeof(NetworkService))]
public sealed partial class MaxMediator : Service, IAdsMediator
{
    // In density-independent points.
    private const int PhoneBannerHeight = 50;
    private const int TabletBannerHeight = 90;

    // Limited data use, as the advert network spells it, for a player who has not consented.
    private const string LimitedDataUse = "LDU";
    private const int LimitedDataUseCountry = 1;
    private const int LimitedDataUseState = 1000;

    private CommonProfile _profile = null!;
    private MaxMediatorConfig _config = null!;
    private UserId _userId = null!;
    private IMaxSdk _sdk = null!;
    private IAudienceNetwork _audienceNetwork = null!;
    private AdSlot _interstitial = null!;
    private AdSlot _rewarded = null!;

    public event Action<AdShowResult>? OnBannerEvent;

    public event Action<Dictionary<string, object?>>? OnBannerClicked;

    public string? BannerAdUnitId { get; private set; }

    public string? InterAdUnitId { get; private set; }

    public string? RewardAdUnitId { get; private set; }

    /// <summary>What the SDK reported when it had started; null until then.</summary>
    public MaxSdkConfiguration? Configuration { get; private set; }

    public bool IsTablet { get; private set; }

    public float ScreenDensity { get; private set; }

    public bool IsRewardedVideoReady => _rewarded.IsReady;

    public bool IsInterVideoReady => _interstitial.IsReady;

    /// <summary>
    /// Points times density, with the fraction dropped: at density 2.625 a phone gives 131 (from
    /// 131.25) and a tablet 236 (from 236.25). Until InitializeAsync reads the density this is 0.
    /// </summary>
    public int BannerHeight => (int)(ScreenDensity * (IsTablet ? TabletBannerHeight : PhoneBannerHeight));

    /// <summary>
    /// The pattern also accepts a null _config, so this can be read before Construct and then gives
    /// false.
    /// </summary>
    protected override bool EnableLogging => _config is { EnableLogging: true };

    protected override string LogTag => "MaxMediator";

    /// <summary>
    /// The editor uses the Android ids. On a platform other than the three named, the ids are null,
    /// and ShowBanner and HideBanner then do nothing.
    /// </summary>
    public void Construct(
        CommonProfile profile,
        MaxMediatorConfig config,
        UserId userId,
        NetworkService network,
        IMaxSdk sdk,
        IAudienceNetwork audienceNetwork)
    {
        _profile = profile;
        _config = config;
        _userId = userId;
        _sdk = sdk;
        _audienceNetwork = audienceNetwork;
        (BannerAdUnitId, InterAdUnitId, RewardAdUnitId) = Engine.Current.Host.Platform switch
        {
            PlatformKind.Android or PlatformKind.Editor =>
                (config.BannerAdUnitIdGPS, config.InterAdUnitIdGPS, config.RewardAdUnitIdGPS),
            PlatformKind.IPhone => (config.BannerAdUnitIdIOS, config.InterAdUnitIdIOS, config.RewardAdUnitIdIOS),
            _ => default,
        };
        // Each slot is given its id here, so the ids must be chosen first.
        _interstitial = new AdSlot(AdSlot.Kind.Interstitial, sdk.Interstitial, InterAdUnitId, network, LogError);
        _rewarded = new AdSlot(AdSlot.Kind.Rewarded, sdk.Rewarded, RewardAdUnitId, network, LogError);
    }

    public Flow<AdLoadResult> LoadRewardVideoAsync() => _rewarded.LoadAsync();

    public Flow<AdLoadResult> LoadInterVideoAsync() => _interstitial.LoadAsync();

    public Flow<AdShowResult> ShowRewardedVideoAsync(
        Action<Dictionary<string, object?>>? displayed = null,
        Action<Dictionary<string, object?>, string>? failed = null,
        Action<Dictionary<string, object?>>? clicked = null)
    {
        FollowMusicSetting();
        return _rewarded.ShowAsync(displayed, failed, clicked);
    }

    public Flow<AdShowResult> ShowInterVideoAsync(
        Action<Dictionary<string, object?>>? displayed = null,
        Action<Dictionary<string, object?>, string>? failed = null,
        Action<Dictionary<string, object?>>? clicked = null)
    {
        FollowMusicSetting();
        return _interstitial.ShowAsync(displayed, failed, clicked);
    }

    public void ShowBanner()
    {
        if (!string.IsNullOrEmpty(BannerAdUnitId) && !Engine.InEditor)
            _sdk.Banner.Show(BannerAdUnitId);
    }

    public void HideBanner()
    {
        if (!string.IsNullOrEmpty(BannerAdUnitId) && !Engine.InEditor)
            _sdk.Banner.Hide(BannerAdUnitId);
    }

    protected override async Flow InitializeAsync()
    {
        Configuration = await StartSdk();
        // An R3 reactive property gives a new subscriber its current value at once, so outside the
        // editor this also sends the audience network its first options, which StartSdk does not.
        AddDisposer(_profile.Gdpr.Subscribe(OnConsentChanged));
        IsTablet = _sdk.IsTablet;
        ScreenDensity = _sdk.ScreenDensity;
        // Neither load is awaited, so initialization does not wait for an advert, and a failed
        // load does not stop it.
        this.PrepareRewardedVideo();
        this.PrepareInterVideo();
        CreateBanner();
    }

    /// <summary>
    /// Undoes the subscriptions made in CreateBanner. Removing a handler that was never added does
    /// nothing, so this also holds if initialization stopped before the banner.
    /// </summary>
    protected override void Terminate()
    {
        _sdk.Banner.OnAdClickedEvent -= OnBannerClick;
        _sdk.Banner.OnAdLoadedEvent -= OnBannerLoaded;
        _sdk.Banner.OnAdLoadFailedEvent -= OnBannerLoadFailed;
        base.Terminate();
    }

    private Flow<MaxSdkConfiguration> StartSdk()
    {
        var started = new FlowSource<MaxSdkConfiguration>();
        // Attached before InitializeSdk, so the event cannot be missed. The key, user and consent
        // are also set before that call, so the SDK starts with them.
        _sdk.OnSdkInitializedEvent += OnInitialized;
        _sdk.SetVerboseLogging(false);
        _sdk.SetSdkKey(_config.SdkKey);
        _sdk.SetUserId(_userId.Id);
        _sdk.SetHasUserConsent(_profile.Gdpr.Value == GdprState.Applied);
        _sdk.InitializeSdk();
        FollowMusicSetting();
        return started.Flow;

        void OnInitialized(MaxSdkConfiguration configuration)
        {
            _sdk.OnSdkInitializedEvent -= OnInitialized;
            started.TrySetResult(configuration);
        }
    }

    /// <summary>
    /// Called at start and before each full-screen show, and not when the setting changes, so a
    /// change in between reaches the SDK at the next show.
    /// </summary>
    private void FollowMusicSetting() => _sdk.SetMuted(_profile.Music.Value.IsMuted());

    /// <summary>
    /// Only Applied counts as consent: it sends the audience network an empty list, while any other
    /// state sends LDU with 1 and 1000. In the editor only the mediation SDK is told.
    /// </summary>
    private void OnConsentChanged(GdprState consent)
    {
        _sdk.SetHasUserConsent(consent == GdprState.Applied);
        if (Engine.InEditor)
            return;

        if (consent == GdprState.Applied)
            _audienceNetwork.SetDataProcessingOptions([]);
        else
            _audienceNetwork.SetDataProcessingOptions([LimitedDataUse], LimitedDataUseCountry, LimitedDataUseState);
    }

    private void CreateBanner()
    {
        var banner = _sdk.Banner;
        banner.OnAdClickedEvent += OnBannerClick;
        banner.OnAdLoadedEvent += OnBannerLoaded;
        banner.OnAdLoadFailedEvent += OnBannerLoadFailed;
        if (string.IsNullOrEmpty(BannerAdUnitId))
            return;

        banner.Create(BannerAdUnitId, BannerPosition.Bottom);
        // BannerHeight assumes a fixed 50 or 90 points, which an adaptive banner need not keep.
        banner.SetExtraParameter(BannerAdUnitId, "adaptive_banner", "false");
        banner.SetBackgroundColor(BannerAdUnitId, Color.White.WithAlpha(0));
    }

    private void OnBannerClick(AdInfo info) => OnBannerClicked?.Invoke(info.ToImpression());

    private void OnBannerLoaded(AdInfo info) =>
        OnBannerEvent?.Invoke(new AdShowResult(AdShowState.Showed, null, info.ToImpression()));

    private void OnBannerLoadFailed(AdError error) => OnBannerEvent?.Invoke(AdShowResult.MediatorError(error.FullText));
}
