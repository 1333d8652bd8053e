/*
 * Hands the scene's menu panel to the container, which is told to show it on start.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Menu;

/// <summary>The menu scene's installer.</summary>
public sealed class MenuInstaller : Component, IInstaller
{
    public required MenuPanel Panel { get; init; }

    public void InstallBindings(Container container) => container.BindPanel(Panel, showOnStart: true);
}
