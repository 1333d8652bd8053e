using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Binds the debug menu and what goes with it. The menu starts closed.</summary>
public sealed class DebugInstaller : Component, IInstaller
{
    public required FramesPerSecondCounter Fps { get; init; }

    public required DebugMenu Debug { get; init; }

    public required LogConsole Console { get; init; }

    public void InstallBindings(Container container)
    {
        Debug.Close();
        container.BindInterfacesAndSelf(Fps);
        container.BindInterfacesAndSelf(Debug);
        container.BindInterfacesAndSelf(Console);
        container.BindCustomClass<DebugMenuOpener>();
        container.Bind<IConfigEditor>(new ConfigGUI.Editor());
    }
}
