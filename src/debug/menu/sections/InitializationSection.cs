using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Lists the state of every service for as long as any is not ready.</summary>
internal sealed class InitializationSection(List<Service> services) : IDebugEntry
{
    public DebugEntryResult Draw(Prefs prefs)
    {
        if (services.TrueForAll(service => service.State == ServiceState.Ready))
            return DebugEntryResult.Nothing;

        using var section = GUITools.BeginSectionScope("Initialization");
        foreach (var service in services)
        {
            using var row = Gui.Row();
            Gui.Label(service.GetType().Name + ":", GUITools.LabelSize);
            Gui.Label($"{service.State}");
        }

        return DebugEntryResult.Nothing;
    }
}
