namespace Korvelin.Core;

/// <summary>An application splash that is a still picture, dimmed while questions are asked over it.</summary>
public class ImageSplashScreen : ApplicationSplashScreen
{
    /// <summary>Seconds that <see cref="Show"/> holds the picture.</summary>
    public float ShowTime { get; set; } = 1;

    /// <summary>Seconds that the permissions overlay takes to fade in, and out.</summary>
    public float PermissionsShowTime { get; set; } = 0.25f;

    public Image? MainImage { get; set; }

    /// <summary>Is given the product's name. A splash whose art holds the name has none.</summary>
    public Label? MainText { get; set; }

    /// <summary>The permissions overlay.</summary>
    public CanvasGroup? PermissionsImage { get; set; }

    public override async Flow Show(Action? showCallback = null)
    {
        showCallback?.Invoke();
        if (Alpha < 1)
            await FadeInAsync();
        await Flow.Delay(ShowTime);
    }

    public override Flow Hide() => FadeOutAsync();

    public override Flow ShowPermissions() => Tween.Run(PermissionsShowTime, t => PermissionsImage?.Alpha = t);

    public override Flow HidePermissions() => Tween.Run(PermissionsShowTime, t => PermissionsImage?.Alpha = 1 - t);

    protected override void Awake() => PermissionsImage?.Alpha = 0;
}
