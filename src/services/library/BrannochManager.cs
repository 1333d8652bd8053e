/*
 * Gives the game static access to one campaign implementation. InitializeSdk picks it by platform
 * and keeps it in a Choice held by the current engine, and the other public members forward to it.
 * Two private properties decide what happens before that: methods go through Api and quietly do
 * nothing or return null, while property setters and values such as Limits go through Started and
 * throw.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvelin.Brannoch;

/// <summary>The one way into the campaign plugin: picks the platform's implementation and forwards to it.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Each property keeps a lower-case alias.")]
public static class BrannochManager
{
    /// <summary>The implementation in use; null until <see cref="InitializeSdk"/> has chosen one.</summary>
    public static BrannochPlatformAPI? BrannochPlatformAPI
    {
        // Looked up through Engine.Current on each access, not held in a static field of this
        // class.
        get => Engine.Current.Local<Choice>().Implementation;
        set => Engine.Current.Local<Choice>().Implementation = value;
    }

    public static Environment Environment
    {
        // Reading before the start gives Production; assigning then throws, so a value cannot be
        // lost unnoticed.
        get => Api?.Environment ?? Environment.Production;
        set => Started.Environment = value;
    }

    public static bool IsLoggingEnabled
    {
        // False before the start; as with Environment, only reading is allowed then.
        get => Api?.IsLoggingEnabled ?? false;
        set => Started.IsLoggingEnabled = value;
    }

    public static string? ReferrerId
    {
        // Unlike Environment, even reading this throws before the start.
        get => Started.ReferrerId;
        set => Started.ReferrerId = value;
    }

    public static Limits Limits => Started.Limits;

    public static string? ClientId => Started.ClientId;

    /// <summary>
    /// Null can come from the implementation itself, as in the editor without a table, so callers
    /// need a fallback.
    /// </summary>
    public static List<InAppProduct>? InAppProducts => Started.InAppProducts;

    /// <summary>
    /// The aliases go through the main properties, so the same rules hold for them before the
    /// start.
    /// </summary>
    public static Environment environment { get => Environment; set => Environment = value; }

    public static bool isLoggingEnabled { get => IsLoggingEnabled; set => IsLoggingEnabled = value; }

    public static string? referrerId { get => ReferrerId; set => ReferrerId = value; }

    public static Limits limits => Limits;

    public static string? clientId => ClientId;

    public static List<InAppProduct>? inAppProducts => InAppProducts;

    /// <summary>
    /// For calls that may come before the start: with ?. they turn into nothing or null.
    /// </summary>
    private static BrannochPlatformAPI? Api => BrannochPlatformAPI;

    /// <summary>
    /// For members that must not be used before the start: throws instead of returning null.
    /// </summary>
    private static BrannochPlatformAPI Started =>
        Api ?? throw new InvalidOperationException("The campaign plugin is not started. Call InitializeSdk first.");

    /// <summary>Starts the plugin. The first call of a run chooses the implementation; later calls keep it.</summary>
    /// <param name="moq">The table that the editor answers from.</param>
    /// <param name="java">The way to the native plugin, needed on Android.</param>
    public static void InitializeSdk(
        string appName, string configPath, string? customClientId, BrannochEditorMoq? moq, IJavaBridge? java = null)
    {
        // Keeps an implementation that is already present, so moq and java of later calls are
        // ignored. If the choice throws, nothing is assigned and a later call can choose again.
        BrannochPlatformAPI ??= ChooseImplementation(moq, java);
        // Runs on each call, not only the first, so the implementation also receives the arguments
        // of later calls.
        BrannochPlatformAPI.InitializeSdk(appName, configPath, customClientId);
    }

    public static void Setup() => Api?.Setup();

    public static void Sync() => Api?.Sync();

    public static void SetAttStatus(bool authorized) => Api?.SetAttStatus(authorized);

    public static void SetupConversionTracker(
        string revenuePerCountryPath, string revenueLevelsPath, string defaultCurrencyRatesPath) =>
        Api?.SetupConversionTracker(revenuePerCountryPath, revenueLevelsPath, defaultCurrencyRatesPath);

    /// <summary>
    /// Null means either that no campaign belongs to the event or that the plugin is not started;
    /// the caller cannot tell the two apart.
    /// </summary>
    public static ICampaign? CampaignFor(string eventName) => Api?.CampaignFor(eventName);

    public static CampaignImpression? LastImpressionFor(
        CampaignType campaignType, string campaignName, string eventName) =>
        Api?.LastImpressionFor(campaignType, campaignName, eventName);

    /// <summary>
    /// Before the start nothing is shown, and the callback is dropped without being called.
    /// </summary>
    public static void PresentCrossPromoCampaign(ICampaign campaign, double timeout, Action<bool>? callback) =>
        Api?.PresentCrossPromoCampaign(campaign, timeout, callback);

    public static void OpenCrossPromoCampaign(ICampaign campaign) => Api?.OpenCrossPromoCampaign(campaign);

    public static void PresentInAppCampaign(ICampaign campaign, double timeout, Action<bool>? callback) =>
        Api?.PresentInAppCampaign(campaign, timeout, callback);

    public static void ClosePresentedInAppCreative() => Api?.ClosePresentedInAppCreative();

    public static void TrackAppLaunch() => Api?.TrackAppLaunch();

    public static void TrackSessionStart(Dictionary<string, object?>? customParams) =>
        Api?.TrackSessionStart(customParams);

    public static void TrackSessionStop(Dictionary<string, object?>? customParams) =>
        Api?.TrackSessionStop(customParams);

    public static void TrackCustomEvent(string eventName, Dictionary<string, object?>? customParams) =>
        Api?.TrackCustomEvent(eventName, customParams);

    public static void TrackImpression(CampaignType campaignType) => Api?.TrackImpression(campaignType);

    public static void TrackImpressionWithInfo(CampaignType campaignType, Dictionary<string, object?>? info) =>
        Api?.TrackImpressionWithInfo(campaignType, info);

    public static void TrackImpressionFailFor(CampaignType campaignType, string reason) =>
        Api?.TrackImpressionFailFor(campaignType, reason);

    public static void TrackClickFor(CampaignType campaignType) => Api?.TrackClickFor(campaignType);

    public static void TrackPurchaseClickFor(CampaignType campaignType, string productId) =>
        Api?.TrackPurchaseClickFor(campaignType, productId);

    public static void TrackInAppFor(string productId, string price, string currency) =>
        Api?.TrackInAppFor(productId, price, currency);

    public static void TrackExternalInAppFor(string productId, string price, string currency) =>
        Api?.TrackExternalInAppFor(productId, price, currency);

    /// <summary>
    /// Null before the start, whereas the implementations declare a list that is not null.
    /// </summary>
    public static List<ContentItem>? GetContentList(string group, string key, List<string>? tags) =>
        Api?.GetContentList(group, key, tags);

    public static ContentItem? GetEarliestContent(string group, string key) => Api?.GetEarliestContent(group, key);

    public static ContentItem? GetLatestContent(string group, string key) => Api?.GetLatestContent(group, key);

    /// <summary>
    /// Decides by the host's platform: Android needs java, Editor accepts a null moq, and the rest,
    /// iPhone included, get the implementation without campaigns.
    /// </summary>
    private static BrannochPlatformAPI ChooseImplementation(BrannochEditorMoq? moq, IJavaBridge? java)
    {
        switch (Engine.Current.Host.Platform)
        {
            case PlatformKind.Android:
                // A missing bridge is reported here, before any native call is tried.
                return new BrannochAndroid(java ?? throw new ArgumentNullException(nameof(java)));
            case PlatformKind.Editor:
                return new BrannochEditor(moq);
            default:
                Log.Warning($"[Brannoch]: Unsupported platform '{Engine.Current.Host.Platform}'");
                return new BrannochUnsupported();
        }
    }

    /// <summary>The implementation that this run has chosen.</summary>
    private sealed class Choice
    {
        public BrannochPlatformAPI? Implementation { get; set; }
    }
}
