namespace Korvelin.Platform;

/// <summary>What the application may ask of the desktop around its window.</summary>
public interface ISystemShell
{
    string Clipboard { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepScreenAwake { get; set; }

    /// <summary>Opens a web address in the player's browser; false when that could not be done.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Draws the player's eye to the window without taking the focus.</summary>
    void RequestAttention();

    /// <summary>Tells the player why the application cannot go on.</summary>
    void ShowFatalError(string message);
}
