namespace Korvelin.Platform;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class RecordingShell : ISystemShell
{
    public string Clipboard { get; set; } = "";

    public bool KeepScreenAwake { get; set; }

    /// <summary>False plays a desktop on which no browser opens an address.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>The addresses that a browser opened, oldest first.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public int AttentionRequests { get; private set; }

    public string? FatalError { get; private set; }

    public bool OpenUrl(Uri address)
    {
        if (HasBrowser)
            OpenedUrls.Add(address);
        return HasBrowser;
    }

    public void RequestAttention() => AttentionRequests++;

    public void ShowFatalError(string message) => FatalError = message;
}
