/*
 * Turns the catalog's classes and the parts made by FrameworkBuilder into container bindings;
 * Bootstrapper adds it to the start scene's installers. Services and sections are created during
 * the install, while the scene's objects arrive ready made through the properties and are bound
 * under BaseApp's ids.
 */
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Binds every service and profile section of the catalog, and the start scene's roots and screens.</summary>
public sealed class CoreInstaller : Component, IInstaller
{
    public required TypeCatalog Catalog { get; init; }

    public required Transform RootTransform { get; init; }

    public required Camera SystemCamera { get; init; }

    public required RectTransform GamePopupsRoot { get; init; }

    /// <summary>The splashes and the loading screen go here, beneath its other children.</summary>
    public required RectTransform SystemPopupsRoot { get; init; }

    public required SceneObject StaticSplash { get; init; }

    /// <summary>
    /// This and the next two are bound as functions, so installing builds none of these screens.
    /// </summary>
    public required Func<BaseSplashScreen> DefaultCompanySplash { get; init; }

    public required Func<ApplicationSplashScreen> DefaultApplicationSplash { get; init; }

    public required Func<Loading> DefaultLoading { get; init; }

    /// <summary>The consent popup comes as its loader, because its class lives with the consent service.</summary>
    public required IPanel? DefaultGdprPanel { get; init; }

    public required SpinPanel DefaultSpinPanel { get; init; }

    public void InstallBindings(Container container)
    {
        // Instances are created in catalog order, all services before the first section, so their
        // constructors cannot count on a section existing.
        BindAllChildren<Service>(container);
        BindAllChildren<ProfileSection>(container);
        container.Bind<IMonoFacade>(new SceneObject(nameof(MonoFacade)).Add(new MonoFacade()));

        container.Bind(RootTransform, BaseApp.RootTransform);
        container.Bind(SystemCamera, BaseApp.SystemCameraId);
        container.Bind(GamePopupsRoot, BaseApp.GamePopupsRootId);
        container.Bind(SystemPopupsRoot, BaseApp.SystemPopupsRootId);
        container.Bind(StaticSplash, BaseApp.StaticSplashId);
        container.Bind(DefaultCompanySplash, BaseApp.DefaultCompanySplashId);
        container.Bind(DefaultApplicationSplash, BaseApp.DefaultApplicationSplashId);
        container.Bind(DefaultLoading, BaseApp.DefaultLoadingId);
        // Null when FrameworkBuilder was given no function to build the popup.
        if (DefaultGdprPanel is not null)
            container.BindPanel(DefaultGdprPanel, BaseApp.DefaultGdprId);
        container.BindPanel(DefaultSpinPanel, BaseApp.DefaultSpinId, showOnStart: false);
        container.BindCustomClass<PopupHelper>();
    }

    /// <summary>
    /// For Service, the catalog leaves out Service itself, abstract classes and open generics. A
    /// class without a public parameterless constructor is skipped with a warning, but an exception
    /// from a constructor passes through and stops the install.
    /// </summary>
    private void BindAllChildren<T>(Container container)
        where T : class
    {
        foreach (var instance in Catalog.CreateAll<T>())
            container.BindCustomClass(instance);
    }
}
