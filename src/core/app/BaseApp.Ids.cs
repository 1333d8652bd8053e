/*
 * Names the ids under which fixtures are bound in the container and looked up again. Each value is
 * the constant's own name through nameof, so renaming a constant also changes its id, and both
 * sides must use the constant and not a literal text.
 */
namespace Korvelin.Core;

// The container ids of the start scene's fixtures.
public abstract partial class BaseApp
{
    // What the framework's installer binds.
    public const string RootTransform = nameof(RootTransform);
    /// <summary>
    /// BaseApp.Construct takes this binding as optional: without it the camera stays null and no
    /// module's cameras are stacked.
    /// </summary>
    public const string SystemCameraId = nameof(SystemCameraId);
    public const string GamePopupsRootId = nameof(GamePopupsRootId);
    public const string SystemPopupsRootId = nameof(SystemPopupsRootId);
    public const string StaticSplashId = nameof(StaticSplashId);
    public const string DefaultCompanySplashId = nameof(DefaultCompanySplashId);
    public const string DefaultApplicationSplashId = nameof(DefaultApplicationSplashId);
    public const string DefaultLoadingId = nameof(DefaultLoadingId);
    /// <summary>
    /// CoreInstaller leaves this id unbound when it is given no consent panel.
    /// </summary>
    public const string DefaultGdprId = nameof(DefaultGdprId);
    public const string DefaultSpinId = nameof(DefaultSpinId);

    // What a game may bind to replace the defaults.
    public const string CustomApplicationSplashRootId = nameof(CustomApplicationSplashRootId);
    public const string CustomApplicationSplashId = nameof(CustomApplicationSplashId);
    public const string CustomCompanySplashId = nameof(CustomCompanySplashId);
    public const string CustomLoadingId = nameof(CustomLoadingId);
    public const string CustomGdprId = nameof(CustomGdprId);
    public const string CustomSpinId = nameof(CustomSpinId);
}
