namespace Korvelin.Core;

/// <summary>Plays the company splash over the static picture, and hands over to the application splash.</summary>
[RequireService(typeof(Splashes))]
public sealed class CompanySplash : Service
{
    private Camera _systemCamera = null!;
    private Splashes _splashes = null!;
    private SceneObject _staticSplash = null!;

    public void Construct(
        Splashes splashes,
        [Inject(Id = BaseApp.SystemCameraId)] Camera systemCamera,
        [Inject(Id = BaseApp.StaticSplashId)] SceneObject staticSplash)
    {
        _systemCamera = systemCamera;
        _splashes = splashes;
        _staticSplash = staticSplash;
    }

    protected override async Flow InitializeAsync()
    {
        try
        {
            if (_splashes.CompanySplashScreen is not { } screen)
                return;

            screen.Owner.SetActive(true);
            await screen.Show(_staticSplash.Destroy);
            _systemCamera.BackgroundColor = SystemPalette.OffWhite;
            _splashes.ApplicationSplashScreen?.ForceFadeIn();
            await screen.Hide();
        }
        finally
        {
            // The game goes on after a failed splash, so nothing of it may stay in the way, and the
            // application splash must still be there to take over the screen.
            _staticSplash.Destroy();
            _splashes.ApplicationSplashScreen?.ForceFadeIn();
            _splashes.ReleaseCompanySplash();
        }
    }
}
