/*
 * Turns the company, application and loading templates into inactive screens and hands them out
 * through nullable properties. Construct must run before InitializeAsync, since it settles the
 * templates and roots that Instantiate then uses. CompanySplash and ApplicationSplash test the
 * properties for null before they drive a screen, and releasing a splash both destroys its object
 * and clears its property.
 */
namespace Korvelin.Core;

/// <summary>Builds the two splashes and the loading screen, from the game's templates where it has its own.</summary>
[RequireService(typeof(ISessionStartCampaign))]
[RequireService(typeof(ConfigService))]
[RequireService(typeof(NetworkService))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ICampaignLibraryInitializer))]
public sealed class Splashes : Service
{
    private Container _container = null!;
    private Func<BaseSplashScreen> _companyTemplate = null!;
    private Func<ApplicationSplashScreen> _applicationTemplate = null!;
    private Func<Loading> _loadingTemplate = null!;

    public RectTransform PopupsRoot { get; private set; } = null!;

    public RectTransform ApplicationSplashRoot { get; private set; } = null!;

    /// <summary>Null before the service has started and once the screen has been released.</summary>
    public BaseSplashScreen? CompanySplashScreen { get; private set; }

    /// <inheritdoc cref="CompanySplashScreen"/>
    public ApplicationSplashScreen? ApplicationSplashScreen { get; private set; }

    public Loading? Loading { get; private set; }

    public void Construct(
        Container container,
        [Inject(Id = BaseApp.SystemPopupsRootId)] RectTransform popupsRoot,
        [Inject(Id = BaseApp.CustomApplicationSplashRootId, Optional = true)] RectTransform? customRoot,
        [Inject(Id = BaseApp.DefaultCompanySplashId)] Func<BaseSplashScreen> defaultCompany,
        [Inject(Id = BaseApp.DefaultApplicationSplashId)] Func<ApplicationSplashScreen> defaultApplication,
        [Inject(Id = BaseApp.DefaultLoadingId)] Func<Loading> defaultLoading,
        [Inject(Id = BaseApp.CustomCompanySplashId, Optional = true)] Func<BaseSplashScreen>? customCompany,
        [Inject(Id = BaseApp.CustomApplicationSplashId, Optional = true)]
        Func<ApplicationSplashScreen>? customApplication,
        [Inject(Id = BaseApp.CustomLoadingId, Optional = true)] Func<Loading>? customLoading)
    {
        _container = container;
        PopupsRoot = popupsRoot;
        // Without a custom root the application splash shares the popups root, so its place among
        // the other covers follows from the order in InitializeAsync.
        ApplicationSplashRoot = customRoot ?? popupsRoot;
        _companyTemplate = customCompany ?? defaultCompany;
        _applicationTemplate = customApplication ?? defaultApplication;
        _loadingTemplate = customLoading ?? defaultLoading;
    }

    public void ReleaseCompanySplash()
    {
        // Finding null, as on a second call or before the start, this does nothing.
        CompanySplashScreen?.Owner.Destroy();
        CompanySplashScreen = null;
    }

    public void ReleaseApplicationSplash()
    {
        ApplicationSplashScreen?.Owner.Destroy();
        ApplicationSplashScreen = null;
    }

    // Each goes beneath the one before it, which is the order in which they are uncovered.
    protected override Flow InitializeAsync()
    {
        // Under one shared root the children end up as loading screen, application splash, company
        // splash, from index 0 up, because each new screen takes index 0 and pushes the earlier
        // ones along.
        CompanySplashScreen = Instantiate(_companyTemplate, PopupsRoot);
        ApplicationSplashScreen = Instantiate(_applicationTemplate, ApplicationSplashRoot);
        Loading = Instantiate(_loadingTemplate, PopupsRoot);
        return Flow.Completed;
    }

    private T Instantiate<T>(Func<T> template, RectTransform root)
        where T : CoreScreen
    {
        // Dependencies are injected while the screen is still inactive. Activating it is left to
        // its user, as CompanySplash does before Show.
        var screen = SceneObject.Instantiate(template, root.Owner, active: false);
        screen.Owner.SiblingIndex = 0;
        _container.InjectTree(screen.Owner);
        // Only an image splash that has a MainText gets the product name; a VideoSplashScreen
        // passes through unchanged.
        if (screen is ImageSplashScreen { MainText: { } title })
            title.Text = Engine.Current.Host.Application.ProductName;
        return screen;
    }
}
