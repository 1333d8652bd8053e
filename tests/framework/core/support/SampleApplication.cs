/*
 * Runs the framework in a headless host on a temporary data folder. Launch registers the scene
 * factories and loads "Start", whose factory builds the core, the game, the scene context and the
 * bootstrapper; the context has this object as its installer, which adds the test's own bindings.
 * Get and ProfileFolder read from that context, so they need a launch first. The folder outlives a
 * host, so a second Launch finds what the first one saved.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Zoradi.Tests.Framework.Core;

/// <summary>The framework started for real, round the smallest possible game and a scripted device.</summary>
internal sealed class SampleApplication : IInstaller, IDisposable
{
    /// <summary>
    /// Static, so the scan of the framework assembly is shared by the instances; the constructor
    /// adds the sample services and the test's own types.
    /// </summary>
    private static readonly Type[] FrameworkTypes =
        [.. TypeCatalog.Of(typeof(Service).Assembly).ConcreteChildrenOf(typeof(object))];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("framework-");
    private readonly TypeCatalog _catalog;
    private SceneContext _context = null!;

    /// <param name="types">More services, profile sections and configuration entries.</param>
    public SampleApplication(params Type[] types) =>
        _catalog = new TypeCatalog([.. FrameworkTypes, typeof(SampleCampaigns), typeof(SampleConsent), .. types]);

    public HeadlessHost Host { get; private set; } = null!;

    public SampleGame Game { get; private set; } = null!;

    public SampleDevice Device { get; } = new();

    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    public string ConfigText { get; set; } = "";

    public Action<Container>? ExtraBindings { get; init; }

    public string ProfileFolder => Path.Combine(ProfileService.ProfilesDirectory, Get<UserId>().Id);

    public string PathOf(string file) => Path.Combine(_folder.FullName, file);

    public T Get<T>(string? id = null) => _context.Container.Resolve<T>(id);

    /// <summary>Loads the start scene and runs no frame. An earlier run is killed without warning.</summary>
    public SampleApplication Launch(int seed = 1)
    {
        // Null before the first launch. On a later one the old host goes before a new one opens
        // the same folder.
        Host?.Dispose();
        Host = new HeadlessHost(host =>
            host with { DataDirectory = _folder.FullName, Platform = Platform, Seed = seed });
        Host.Engine.Scenes.Register(SampleGame.Level, _ => SampleGame.BuildLevel());
        Host.Engine.Scenes.Register("Start", _ =>
        {
            var core = FrameworkBuilder.Build(_catalog);
            var root = new SceneObject("Application");
            // Game is assigned before the context is added, because InstallBindings binds it.
            Game = root.Add(new SampleGame());
            _context = root.Add(new SceneContext { Installers = { this } });
            root.Add(new Bootstrapper { CoreInstaller = core });
        });
        Host.Engine.Scenes.Load("Start");
        return this;
    }

    /// <summary>Launches and waits until the first module has begun.</summary>
    public SampleApplication Boot()
    {
        Launch();
        Host.WaitUntil(() => Game.Story.Contains("loaded"));
        return this;
    }

    public void InstallBindings(Container container)
    {
        container.BindInterfacesAndSelf(Game);
        container.BindInterfaces(Device);
        container.BindCustomClass<SampleLocalizer>();
        // ConfigText is read here, during the launch, so a text set later takes effect at the next
        // Launch.
        container.BindConfigs(ConfigText, _catalog);
        ExtraBindings?.Invoke(container);
    }

    public void Dispose()
    {
        // The host is disposed first because its data directory is the folder deleted next.
        Host?.Dispose();
        _folder.Delete(recursive: true);
    }
}
