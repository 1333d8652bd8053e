namespace Korvelin.Platform;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class RecordingShell : ISystemShell
{
    public string Clipboard { get; set; } = "";

    public bool KeepScreenAwake { get; set; }

    public List<Uri> OpenedUrls { get; } = [];

    public int AttentionRequests { get; private set; }

    public string? FatalError { get; private set; }

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    public void RequestAttention() => AttentionRequests++;

    public void ShowFatalError(string message) => FatalError = message;
}
