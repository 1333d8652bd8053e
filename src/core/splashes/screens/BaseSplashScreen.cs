namespace Korvelin.Core;

/// <summary>A cover that is shown once, at launch.</summary>
public abstract class BaseSplashScreen : CoreScreen
{
    /// <summary>Completes when the splash has had its time. It stays up until it is hidden.</summary>
    /// <param name="showCallback">Called once the splash covers the screen.</param>
    public abstract Flow Show(Action? showCallback = null);

    public abstract Flow Hide();
}
