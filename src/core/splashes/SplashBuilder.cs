namespace Korvelin.Core;

/// <summary>Builds the default look of the splashes and of the loading screen.</summary>
public static class SplashBuilder
{
    private const string CompanyClip = "video/company.webp";

    /// <summary>Taller than the design, so that the clip also covers the tallest of screens.</summary>
    private static readonly Vector2 ClipSize = new(1080, 2520);

    /// <summary>The picture that is up from the first frame, and that the company clip begins with.</summary>
    public static SceneObject Static(SceneObject parent) =>
        parent.Rect("StaticSplash").Fill().With(Picture("splash/static"));

    public static VideoSplashScreen Company()
    {
        var root = Cover("CompanySplash");
        var player = root.Rect("Clip").At(0, 0, ClipSize.X, ClipSize.Y)
            .Add(new VideoPlayer { ClipPath = ContentFiles.PathOf(CompanyClip) });
        return root.Add(new VideoSplashScreen { Player = player });
    }

    /// <summary>The key art and the logo, for the framework's splash class or a game's own.</summary>
    public static TScreen Application<TScreen>()
        where TScreen : ImageSplashScreen, new()
    {
        var root = Cover("ApplicationSplash");
        var picture = root.Add(Picture("splash/key_art"));
        root.Rect("Logo").At(Anchor.Top, 0, -260, 980, 380).Add(new Image { Sprite = Sprite.Load("splash/logo") });
        var permissions = root.Rect("Permissions").Fill()
            .With(new Image { Color = SystemPalette.Ink.WithAlpha(0.35f) })
            .Add(new CanvasGroup());
        return root.Add(new TScreen { MainImage = picture, PermissionsImage = permissions });
    }

    public static Loading Loading()
    {
        var root = Cover("Loading");
        return root.Add(new Loading { Image = root.Add(Picture("splash/loading")) });
    }

    private static SceneObject Cover(string name) =>
        SceneObject.CreateRect(name).Fill().With(new CanvasGroup()).With(new HitArea());

    private static Image Picture(string art) => new() { Sprite = Sprite.Load(art), PreserveAspect = false };
}
