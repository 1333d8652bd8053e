using Korvelin.Brannoch;
using Korvelin.Utilities;

namespace Korvelin.StandIns;

/// <summary>Binds a local stand-in for every outside service.</summary>
/// <remarks>The game supplies the <see cref="Core.IPurchaseHandler"/> and its <see cref="BrannochEditorMoq"/>.</remarks>
public sealed class StandInsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindCustomClass<OutsideCallLog>();
        container.BindCustomClass<SystemOverlay>();

        var java = container.BindCustomClass<JavaBridgeStandIn>();
        container.BindCustomClass<CampaignPluginStandIn>().RegisterWith(java);

        var mediation = container.BindCustomClass<MediationStandIn>();
        container.QueueForInject(mediation.Interstitial);
        container.QueueForInject(mediation.Rewarded);
        container.BindCustomClass(mediation.Banner);

        container.BindCustomClass<StoreStandIn>();
        container.BindCustomClass<StoreLinksStandIn>();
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
