/*
 * Build runs whenever the start scene is opened. It makes the framework core first, because the
 * application object takes its popup roots from it, then fills the game's installer with panels,
 * configuration path and splash factory. Finally it adds the scene context, which holds the
 * installers, and the bootstrapper, which gets the core and the optional debug installer.
 */
using Korvelin.Core;
using Korvelin.StandIns;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi;

/// <summary>Builds the start scene: the framework's screens, the application object and the installers.</summary>
internal static class StarterSceneBuilder
{
    private const string ConfigFile = "configuration/game-config.txt";

    /// <summary>
    /// One catalog of three assemblies serves both the framework builder and the game's installer,
    /// so the two work from the same set of types.
    /// </summary>
    private static readonly TypeCatalog Catalog = TypeCatalog.Of(
        typeof(Service).Assembly, typeof(BrannochService).Assembly, typeof(ZudoraZar).Assembly);

    public static void Build(Func<IInstaller>? debugInstaller)
    {
        var core = FrameworkBuilder.Build(
            Catalog, root => new PanelLoaderFromScene<GdprPanel>(GdprBuilder.Build(root.Owner), showOnStart: false));
        var app = new SceneObject("Application");
        var game = app.Add(new ZivizuVovereruv
        {
            PanelsRoot = core.GamePopupsRoot,
            AppSplashRoot = core.SystemPopupsRoot,
            Loader = app.Add(new ZudoraZar()),
            GameConfig = ContentFiles.PathOf(ConfigFile),
            Catalog = Catalog,
            AppSplashScreen = BuildSplash,
            AudioManager = AudioManagerBuilder.Build(),
            Gdpr = Resources.Register("Popups/Consent", ConsentPopupBuilder.Build),
            RateUsPanel = Resources.Register("Popups/Rate", RatePopupBuilder.Build),
            InterInformPanel = Resources.Register("Popups/AdvertNotice", InterstitialPopupBuilder.BuildNotice),
            InterLoaderPanel = Resources.Register("Popups/AdvertLoader", InterstitialPopupBuilder.BuildLoader),
            SwapBoosterInappPanel = RegisterOffer(OfferType.SwapBooster),
            DeleteBoosterInappPanel = RegisterOffer(OfferType.DeleteBooster),
            UndoBoosterInappPanel = RegisterOffer(OfferType.UndoBooster),
            MovesInappPanel = RegisterOffer(OfferType.Moves),
            HealthInappPanel = RegisterOffer(OfferType.Health),
        });

        app.Add(new SceneContext { Installers = { new StandInsInstaller(), game } });
        // The factory is called at each build, so every restart gets a new debug installer;
        // without a factory the property is null.
        app.Add(new Bootstrapper { CoreInstaller = core, DebugInstaller = debugInstaller?.Invoke() });
    }

    private static ZoradIplashScreen BuildSplash()
    {
        var splash = SplashBuilder.Application<ZoradIplashScreen>();
        // The clip's name is the enum member's own name, "Intro", so renaming that member changes
        // which clip is asked for.
        var jingle = AudioSystem.Current.LoadClip(nameof(SoundType.Intro));
        splash.Owner.Add(new AudioSource { Clip = jingle, PlayOnAwake = true });
        return splash;
    }

    /// <summary>
    /// The path ends in the enum member's name, so each offer has its own: SwapBooster gives
    /// "Popups/OfferSwapBooster".
    /// </summary>
    private static ResourceRef RegisterOffer(OfferType type) =>
        Resources.Register($"Popups/Offer{type}", () => OfferPanelBuilder.Build(type));
}
