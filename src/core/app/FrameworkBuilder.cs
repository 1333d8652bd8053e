namespace Korvelin.Core;

/// <summary>Builds the framework's share of the start scene: the layer drawn over every module.</summary>
public static class FrameworkBuilder
{
    /// <summary>A module's cameras must be shallower than this.</summary>
    public const int SystemCameraDepth = 100;

    /// <summary>Stacked over a module, the system camera sorts among what the module shows, so it lies above.</summary>
    public const int SystemCanvasOrder = 1000;

    /// <param name="buildDefaultGdpr">Builds the default consent popup under a root, and gives its loader.</param>
    public static CoreInstaller Build(TypeCatalog catalog, Func<RectTransform, IPanel>? buildDefaultGdpr = null)
    {
        var root = new SceneObject("Framework").With(new EventSystem());
        var camera = new SceneObject("SystemCamera", root).Add(new Camera { Depth = SystemCameraDepth });
        var canvas = Canvas.Create("SystemCanvas", camera, SystemCanvasOrder, root).Owner;

        // From back to front. The game's popups lie over the splashes, since one of them asks for consent.
        var staticSplash = SplashBuilder.Static(canvas);
        var systemPopups = canvas.Rect("SystemPopups").Fill().RectTransform;
        var gamePopups = canvas.Rect("GamePopups").Fill().RectTransform;
        var spinner = SpinBuilder.Build(canvas);

        return root.Add(new CoreInstaller
        {
            Catalog = catalog,
            RootTransform = root.Transform,
            SystemCamera = camera,
            GamePopupsRoot = gamePopups,
            SystemPopupsRoot = systemPopups,
            StaticSplash = staticSplash,
            DefaultCompanySplash = SplashBuilder.Company,
            DefaultApplicationSplash = SplashBuilder.Application<ImageSplashScreen>,
            DefaultLoading = SplashBuilder.Loading,
            DefaultGdprPanel = buildDefaultGdpr?.Invoke(systemPopups),
            DefaultSpinPanel = spinner,
        });
    }
}
