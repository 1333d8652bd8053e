/*
 * Reaches the native plugin by name over a Java bridge. The first use of Manager finds the
 * plugin's instance and caches it; InitializeSdk hands it the application, and Setup follows.
 * Simple values cross as they are, enums as numbers and parameter dictionaries as JSON text, while
 * structured answers are read by PluginRecords and PluginCampaigns. For a presentation, the game's
 * callback waits in a field while a proxy goes to the plugin, whose onComplete call leads back to
 * that callback.
 */
namespace Korvelin.Brannoch;

/// <summary>Turns every operation into a call of the native plugin. It keeps no campaign state of its own.</summary>
public sealed class BrannochAndroid(IJavaBridge java) : BrannochPlatformAPI
{
    /// <summary>
    /// Resolved by text at run time, so these names must match the plugin's classes exactly. The $
    /// in CallbackInterface marks an interface nested in the manager class.
    /// </summary>
    public const string ManagerClass = "com.korvelin.brannoch.plugin.BrannochManager";
    public const string EnvironmentClass = "com.korvelin.brannoch.network.Environment";
    public const string CallbackInterface = ManagerClass + "$PresentCampaignCallback";

    /// <summary>
    /// Names of fields on EnvironmentClass, not the text that their toString gives; EnvironmentName
    /// gets from one to the other.
    /// </summary>
    private const string ProductionConstant = "PROD";
    private const string StagingConstant = "STAGE";

    /// <summary>
    /// Not disposed after a call, unlike the other Java references, because later operations go on
    /// using it.
    /// </summary>
    private IJavaObject? _brannochManager;
    /// <summary>
    /// One slot for each kind of presentation: starting another of the same kind replaces the
    /// earlier callback.
    /// </summary>
    private Action<bool>? _crossPromoCallback;
    private Action<bool>? _inAppCreativeCallback;

    public override Environment Environment
    {
        get
        {
            using var current = (IJavaObject?)Manager.Call("getEnvironment")
                ?? throw new InvalidOperationException("The plugin has no Environment.");
            // Compared by text: the PROD constant is fetched, its toString is taken, and if that
            // equals name the answer is Production. A value that matches neither constant throws
            // instead of being taken for one of them.
            var name = current.Text("toString");
            if (name == EnvironmentName(ProductionConstant))
                return Environment.Production;
            if (name == EnvironmentName(StagingConstant))
                return Environment.Staging;
            throw new InvalidOperationException("Invalid environment value: " + name);
        }
        set
        {
            // The constant is a Java object, held only for the length of the call below.
            using var constant = value switch
            {
                Environment.Production => EnvironmentConstant(ProductionConstant),
                Environment.Staging => EnvironmentConstant(StagingConstant),
                _ => null,
            };
            Manager.Call("setEnvironment", [constant]);
        }
    }

    public override bool IsLoggingEnabled
    {
        get => Manager.Get<bool>("isLoggingEnabled");
        set => Manager.Call("setLoggingEnabled", value);
    }

    public override string? ReferrerId
    {
        get => Manager.Text("getReferrerId");
        set => Manager.Call("setReferrerId", [value]);
    }

    public override Limits Limits => PluginRecords.ReadLimits(Manager);

    public override string? ClientId => Manager.Text("getClientId");

    /// <summary>
    /// The products cross as one text, which PluginRecords turns into the list.
    /// </summary>
    public override List<InAppProduct> InAppProducts => PluginRecords.ReadProducts(Manager.Text("getInAppProducts"));

    /// <summary>
    /// Found at first use, so even a property read before InitializeSdk reaches the instance.
    /// </summary>
    private IJavaObject Manager => _brannochManager ??= FindManager();

    public override void InitializeSdk(string appName, string configPath, string? clientId)
    {
        // Both references serve only the init call; using releases the application first, then the
        // activity.
        using var activity = java.CurrentActivity();
        using var application = activity.Get<IJavaObject>("getApplication");
        Manager.Call("init", application, appName, configPath, clientId);
    }

    public override void Setup() => Manager.Call("setup");

    /// <summary>
    /// The plugin's own name for a sync is update.
    /// </summary>
    public override void Sync() => Manager.Call("update");

    // Tracking authorization and conversion values are iPhone matters.
    public override void SetAttStatus(bool authorized) { }

    public override void SetupConversionTracker(
        string revenuePerCountryPath, string revenueLevelsPath, string defaultCurrencyRatesPath)
    { }

    public override ICampaign? CampaignFor(string eventName) => PluginCampaigns.Provide(Manager, eventName);

    /// <summary>
    /// The campaign type crosses as its number, so the values of CampaignType must agree with the
    /// plugin's.
    /// </summary>
    public override CampaignImpression? LastImpressionFor(
        CampaignType campaignType, string campaignName, string eventName) =>
        Manager.ReadOrNull(
            PluginRecords.ReadImpression, "getLastImpression", (int)campaignType, campaignName, eventName);

    public override void PresentCrossPromoCampaign(ICampaign campaign, double timeout, Action<bool>? callback)
    {
        // Stored before the native call, so that an answer that comes at once already finds it.
        _crossPromoCallback = callback;
        using var activity = java.CurrentActivity();
        var proxy = new PresentPromoCallback(this);
        // The plugin is given the campaign's type and name; the ICampaign object itself does not
        // cross.
        Manager.Call("presentPromoCampaign", activity, (int)campaign.Type, campaign.Name, timeout, proxy);
    }

    public override void OpenCrossPromoCampaign(ICampaign campaign)
    {
        using var activity = java.CurrentActivity();
        // Only the type goes to the plugin; the campaign's name is not used.
        Manager.Call("openCampaignDestination", activity, (int)campaign.Type);
    }

    public override void PresentInAppCampaign(ICampaign campaign, double timeout, Action<bool>? callback)
    {
        // Stored first, as for promotions, but in a slot of its own, so an offer and a promotion
        // do not overwrite each other's callback.
        _inAppCreativeCallback = callback;
        using var activity = java.CurrentActivity();
        // No type is passed here: the method is for offers only, and the name tells which one.
        Manager.Call("presentInAppCampaign", activity, campaign.Name, timeout, new PresentInAppCreativeCallback(this));
    }

    public override void ClosePresentedInAppCreative() => Manager.Call("closePresentedInAppCampaign");

    public override void TrackAppLaunch() => Manager.Call("trackAppLaunch");

    /// <summary>
    /// The parameters cross as one JSON text, so their values must be of kinds that Json can write.
    /// </summary>
    public override void TrackSessionStart(Dictionary<string, object?>? customParams) =>
        Manager.Call("trackSessionStart", Json.Serialize(customParams));

    public override void TrackSessionStop(Dictionary<string, object?>? customParams) =>
        Manager.Call("trackSessionStop", Json.Serialize(customParams));

    public override void TrackCustomEvent(string eventName, Dictionary<string, object?>? customParams) =>
        Manager.Call("trackCustomEvent", eventName, Json.Serialize(customParams));

    public override void TrackImpression(CampaignType campaignType) =>
        Manager.Call("trackImpression", (int)campaignType);

    public override void TrackImpressionWithInfo(CampaignType campaignType, Dictionary<string, object?>? info) =>
        Manager.Call("trackImpressionWithInfo", (int)campaignType, Json.Serialize(info));

    public override void TrackImpressionFailFor(CampaignType campaignType, string reason) =>
        Manager.Call("trackImpressionFail", (int)campaignType, reason);

    public override void TrackClickFor(CampaignType campaignType) => Manager.Call("trackClick", (int)campaignType);

    public override void TrackPurchaseClickFor(CampaignType campaignType, string productId) =>
        Manager.Call("trackPurchaseClick", (int)campaignType, productId);

    public override void TrackInAppFor(string productId, string price, string currency) =>
        Manager.Call("trackInApp", productId, price, currency);

    public override void TrackExternalInAppFor(string productId, string price, string currency) =>
        Manager.Call("trackExternalInApp", productId, price, currency);

    /// <summary>
    /// The tags cross as the list itself, not as JSON like the parameter dictionaries; the answer
    /// comes back as one text to parse.
    /// </summary>
    public override List<ContentItem> GetContentList(string group, string key, List<string>? tags) =>
        PluginRecords.ReadContentList(Manager.Text("getContentList", group, key, tags));

    /// <summary>
    /// ReadOrNull takes the reader first, then the plugin's method name and that method's
    /// arguments.
    /// </summary>
    public override ContentItem? GetEarliestContent(string group, string key) =>
        Manager.ReadOrNull(PluginRecords.ReadContent, "getEarliestContent", group, key);

    public override ContentItem? GetLatestContent(string group, string key) =>
        Manager.ReadOrNull(PluginRecords.ReadContent, "getLatestContent", group, key);

    /// <summary>
    /// getInstance is called on the class, so the class reference can be released once the instance
    /// is in hand.
    /// </summary>
    private IJavaObject FindManager()
    {
        using var managerClass = java.FindClass(ManagerClass);
        return managerClass.Get<IJavaObject>("getInstance");
    }

    /// <summary>
    /// The caller owns the returned reference and must dispose of it; the Environment setter and
    /// EnvironmentName both do so with using.
    /// </summary>
    private IJavaObject? EnvironmentConstant(string name)
    {
        using var environments = java.FindClass(EnvironmentClass);
        return (IJavaObject?)environments.GetField(name);
    }

    /// <summary>
    /// Gives the constant's toString text, the form in which the Environment getter compares, or
    /// null when the field holds no object.
    /// </summary>
    private string? EnvironmentName(string constantName)
    {
        using var constant = EnvironmentConstant(constantName);
        return constant?.Text("toString");
    }

    /// <summary>What the plugin calls when one of its screens has closed.</summary>
    private abstract class PresentCampaignCallback : IJavaProxy
    {
        public string InterfaceName => CallbackInterface;

        /// <summary>
        /// The bridge enters here with a method name. "onComplete" with true leads to
        /// OnComplete(true); another name, a missing or second argument, or one that is not a bool
        /// throws.
        /// </summary>
        public void Invoke(string method, params object?[] arguments)
        {
            if (method != "onComplete" || arguments is not [bool clicked])
                throw new MissingMethodException(CallbackInterface, method);
            OnComplete(clicked);
        }

        protected abstract void OnComplete(bool clicked);
    }

    /// <summary>Answers the promotion that is showing, once.</summary>
    private sealed class PresentPromoCallback(BrannochAndroid bridge) : PresentCampaignCallback
    {
        protected override void OnComplete(bool clicked)
        {
            // Forgotten first: the callback may well start the next presentation.
            var callback = bridge._crossPromoCallback;
            // With the slot empty, a second completion of the same promotion finds null and does
            // nothing.
            bridge._crossPromoCallback = null;
            callback?.Invoke(clicked);
        }
    }

    /// <summary>Answers the offer that is showing.</summary>
    private sealed class PresentInAppCreativeCallback(BrannochAndroid bridge) : PresentCampaignCallback
    {
        protected override void OnComplete(bool clicked) => bridge._inAppCreativeCallback?.Invoke(clicked);
    }
}
