/*
 * The scene builder fills the required properties, and InstallBindings later turns them into
 * container bindings. It binds the application object and its splash and consent screens, then the
 * configuration, the audio and the game's own classes, and last the popups. The popups all go
 * through one local function, which pairs each resource with the id it is bound under.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Brannoch;

namespace Quennet.Zoradi;

/// <summary>The game's root installer: what it binds lasts for the whole run and reaches every module.</summary>
public sealed class ZivizuVovereruv : Component, IInstaller
{
    public required RectTransform PanelsRoot { get; init; }

    public required RectTransform AppSplashRoot { get; init; }

    public required ZudoraZar Loader { get; init; }

    /// <summary>The shipped configuration file. Read at installation, whose failures reach the player.</summary>
    public required string GameConfig { get; init; }

    public required TypeCatalog Catalog { get; init; }

    public required Func<ApplicationSplashScreen> AppSplashScreen { get; init; }

    public required AudioManager AudioManager { get; init; }

    public required ResourceRef InterInformPanel { get; init; }

    public required ResourceRef InterLoaderPanel { get; init; }

    public required ResourceRef SwapBoosterInappPanel { get; init; }

    public required ResourceRef DeleteBoosterInappPanel { get; init; }

    public required ResourceRef UndoBoosterInappPanel { get; init; }

    public required ResourceRef MovesInappPanel { get; init; }

    public required ResourceRef HealthInappPanel { get; init; }

    public required ResourceRef RateUsPanel { get; init; }

    public required ResourceRef Gdpr { get; init; }

    public void InstallBindings(Container container)
    {
        // The application object is bound under BaseApp as well as through its interfaces.
        container.BindInterfacesAndSelf<BaseApp>(Loader);
        container.Bind(AppSplashRoot, BaseApp.CustomApplicationSplashRootId);
        // Binds the factory itself and not a screen, so installation does not build the splash.
        container.Bind(AppSplashScreen, BaseApp.CustomApplicationSplashId);
        BindPopup<GdprPanel>(Gdpr, BaseApp.CustomGdprId);
        // The file is read synchronously, and a missing or unreadable one throws here, before any
        // binding below is made.
        ConfigHelper.BindConfigs(container, File.ReadAllText(GameConfig), Catalog);
        container.BindInterfacesAndSelf(AudioManager);
        container.BindCustomClass<Localizer>();
        container.BindCustomClass<SessionDebug>();
        container.BindCustomClass<PurchasesHandler>();
        container.BindCustomClass<NotificationScheduler>();
        container.BindCustomClass<VibrationController>();
        container.Bind<BrannochEditorMoq>(new BrannochDefaultMoq());
        // The id is what tells these panels apart, since several share one type: the next popup is
        // also a Popup, and the five offers are all InAppPanel. Swapping two ids would show the
        // wrong popup without any compile error.
        BindPopup<Popup>(InterInformPanel, BrannochConfig.InterInformPanel);
        BindPopup<Popup>(InterLoaderPanel, BrannochConfig.InterLoaderPanel);
        BindPopup<InAppPanel>(SwapBoosterInappPanel, BrannochScreens.SwapBoosterPopup);
        BindPopup<InAppPanel>(DeleteBoosterInappPanel, BrannochScreens.DeleteBoosterPopup);
        BindPopup<InAppPanel>(UndoBoosterInappPanel, BrannochScreens.UndoBoosterPopup);
        BindPopup<InAppPanel>(MovesInappPanel, BrannochScreens.MovesPopup);
        BindPopup<InAppPanel>(HealthInappPanel, BrannochScreens.HealthPopup);
        BindPopup<Popup>(RateUsPanel, BrannochConfig.RayeUsPanel);

        // Gives every popup the same root and keeps it hidden at the start; T must be the panel
        // type the resource really holds, which the compiler cannot check.
        void BindPopup<T>(ResourceRef popup, string id)
            where T : Panel => container.BindPanel<T>(PanelsRoot, popup, id, showOnStart: false);
    }
}
