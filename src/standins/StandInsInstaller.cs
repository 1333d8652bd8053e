/*
 * Fills the container with local replacements for the advert, store, analytics and Firebase SDKs,
 * together with the log that records their calls and the system overlay. Device services come from
 * a nested installer, which the caller may replace or leave out.
 */
using Korvelin.Utilities;

namespace Korvelin.StandIns;

/// <summary>Binds a local stand-in for every outside service.</summary>
/// <remarks>The game supplies the <see cref="Core.IPurchaseHandler"/> and its campaign table.</remarks>
public sealed class StandInsInstaller : IInstaller
{
    /// <summary>Binds reachability, haptics, sharing and notifications. Null leaves them to others.</summary>
    public IInstaller? Device { get; init; } = new DeviceStandInsInstaller();

    public void InstallBindings(Container container)
    {
        container.BindCustomClass<OutsideCallLog>();
        container.BindCustomClass<SystemOverlay>();
        Device?.InstallBindings(container);

        var java = container.BindCustomClass<JavaBridgeStandIn>();
        container.BindCustomClass<CampaignPluginStandIn>().RegisterWith(java);

        var mediation = container.BindCustomClass<MediationStandIn>();
        container.QueueForInject(mediation.Interstitial);
        container.QueueForInject(mediation.Rewarded);
        container.BindCustomClass(mediation.Banner);

        container.BindCustomClass<StoreStandIn>();
        container.BindCustomClass<LinksStandIn>();
        container.BindCustomClass<AppReviewStandIn>();

        container.BindCustomClass<FirebaseStandIn>();
        container.BindCustomClass<RemoteConfigStandIn>();
        container.BindCustomClass<CrashlyticsStandIn>();
        container.BindCustomClass<FlurryStandIn>();
        container.BindCustomClass<GameAnalyticsStandIn>();
        container.BindCustomClass<FacebookStandIn>();
        container.BindCustomClass<AdjustStandIn>();
    }
}
