using Korvelin.Utilities;

namespace Korvelin.StandIns;

/// <summary>Binds what a phone has and a desktop lacks.</summary>
public sealed class DeviceStandInsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindCustomClass<ReachabilityStandIn>();
        container.BindCustomClass<HapticsStandIn>();
        container.BindCustomClass<ShareSheetStandIn>();
        container.BindCustomClass<NotificationCenterStandIn>();
    }
}
