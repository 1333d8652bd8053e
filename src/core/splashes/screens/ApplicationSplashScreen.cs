namespace Korvelin.Core;

/// <summary>The splash that stays up until the first module is ready, and behind the consent questions.</summary>
public abstract class ApplicationSplashScreen : BaseSplashScreen
{
    public override Flow Show(Action? showCallback = null) => Flow.Completed;

    public override Flow Hide() => Flow.Completed;

    public abstract Flow ShowPermissions();

    public abstract Flow HidePermissions();
}
