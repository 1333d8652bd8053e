/*
 * Chooses campaigns for named events and exposes the plugin's state in shapes the Java bridge can
 * read by member name. ProvideCampaignFor looks in the settings, then in the game's table, asks
 * the ledger whether the type is allowed, and stores the choice in _current. The Current
 * properties, the screens and the impression counts all work from that store. Construct supplies
 * the table and overlay, and Init must run before campaigns, limits or impressions are asked for,
 * since it creates the settings and the ledger.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using Newtonsoft.Json;

namespace Korvelin.StandIns;

/// <summary>The native campaign plugin, answering from the game's own table within the limits of its file.</summary>
/// <remarks>Nothing calls these members directly: the Java bridge finds them by name.</remarks>
public sealed partial class CampaignPluginStandIn() : StandIn("brannoch")
{
    /// <summary>
    /// Holds one entry a type, the latest allowed. A refused request leaves the earlier entry in
    /// place.
    /// </summary>
    private readonly Dictionary<CampaignType, (ICampaign Campaign, string EventName)> _current = [];
    private BrannochEditorMoq? _table;
    private SystemOverlay _overlay = null!;
    private CampaignSettings _settings = null!;
    private ImpressionLedger _ledger = null!;

    /// <summary>The plugin's back ends, spelt as its Java constants are.</summary>
    public enum BackEnd
    {
        PROD,
        STAGE,
    }

    public BackEnd? Environment { get; private set; } = BackEnd.PROD;

    public bool IsLoggingEnabled { get; private set; }

    public string? ReferrerId { get; private set; }

    public string? ClientId { get; private set; }

    /// <summary>
    /// Without a table this is an empty JSON array and not null.
    /// </summary>
    public string InAppProducts => JsonOf(_table?.GetProducts() ?? []);

    /// <summary>
    /// The interstitial interval is the only limit taken from the settings; it is unavailable until
    /// Init has loaded them.
    /// </summary>
    public object Limits => new
    {
        GlobalInterval = 0.0,
        SessionsInterval = 0.0,
        _settings.InterstitialInterval,
        RewardInterstitialInterval = 0.0,
        InterstitialPerSession = 0,
        ImpressionPerSession = 0,
    };

    /// <summary>
    /// An anonymous object gives the bridge the member name it asks for, here Splashscreen for the
    /// campaign's Screen.
    /// </summary>
    public object? CurrentInterstitialCampaign => Current(CampaignType.Interstitial) is InterstitialCampaign current
        ? new { Splashscreen = current.Screen }
        : null;

    public object? CurrentExternalCampaign => Current(CampaignType.External);

    public object? CurrentCrossPromoCampaign => Current(CampaignType.CrossPromo);

    public object? CurrentBannerCampaign => Current(CampaignType.Banner);

    public object? CurrentInAppCampaign => Current(CampaignType.InApp) is InAppCampaign { Screen: var screen } current
        ? new
        {
            Products = JsonOf(current.Products),
            Screen = new { screen.Type, screen.ScreenId, Attributes = JsonConvert.SerializeObject(screen.Attributes) },
        }
        : null;

    public void Construct([Inject(Optional = true)] BrannochEditorMoq? table, SystemOverlay overlay)
    {
        _table = table;
        _overlay = overlay;
    }

    /// <summary>Puts the plugin's classes where the bridge looks for them.</summary>
    public void RegisterWith(JavaBridgeStandIn java)
    {
        // The bridge matches getInstance to this Instance member, so renaming it would break the
        // lookup at run time and not at compile time.
        java.Register(BrannochAndroid.ManagerClass, new { Instance = this });
        java.Register(BrannochAndroid.EnvironmentClass, new { BackEnd.PROD, BackEnd.STAGE });
    }

    public void Init(object application, string appName, string configPath, string? clientId)
    {
        Record(new { appName, configPath, clientId });
        ClientId = clientId ?? DeviceId.Get();
        _settings = CampaignSettings.Load(configPath);
        // A new ledger starts this run's counts and its clocks afresh, so limits that depend on
        // time are measured from Init.
        _ledger = new ImpressionLedger(_settings);
    }

    public void Setup() => Record();

    public void Update() => Record();

    /// <summary>
    /// The inner assignment sets the property, and its value then goes into the record.
    /// </summary>
    public void SetEnvironment(BackEnd? environment) => Record(new { environment = Environment = environment });

    public void SetLoggingEnabled(bool enabled) => Record(new { enabled = IsLoggingEnabled = enabled });

    public void SetReferrerId(string? referrerId) => Record(new { referrerId = ReferrerId = referrerId });

    /// <summary>Asking uses nothing up: only an impression counts against a limit.</summary>
    public ICampaign? ProvideCampaignFor(string eventName)
    {
        // A file entry that is null still counts as found, so it silences the event and the table
        // is not asked. Only an event missing from the file falls through to the table.
        if (!_settings.Campaigns.TryGetValue(eventName, out var campaign))
            campaign = _table?.CampaignFor(eventName);
        if (campaign is not null && _ledger.Allows(campaign.Type))
            _current[campaign.Type] = (campaign, eventName);
        else
            campaign = null;

        // Recorded after the ledger's decision, so a campaign held back by a limit appears as
        // null.
        Record(new { eventName, campaign = campaign?.Name });
        return campaign;
    }

    public object? GetLastImpression(int type, string campaignName, string eventName) =>
        _ledger.Last((CampaignType)type, campaignName, eventName);

    // There is no downloadable content.
    public string GetContentList(string group, string key, List<string>? tags) => "[]";

    public object? GetEarliestContent(string group, string key) => null;

    public object? GetLatestContent(string group, string key) => null;

    /// <summary>
    /// The product type is written as its number, not its name.
    /// </summary>
    private static string JsonOf(List<InAppProduct> products) => JsonConvert.SerializeObject(
        from product in products
        select new
        {
            productId = product.ProductID,
            productType = (int)product.Type,
            productContext = product.Context,
        });

    /// <summary>
    /// A type with no entry yields a default tuple, whose Campaign is null.
    /// </summary>
    private ICampaign? Current(CampaignType type) => _current.GetValueOrDefault(type).Campaign;
}
