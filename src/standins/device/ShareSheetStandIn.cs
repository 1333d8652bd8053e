using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Shares by copying to the clipboard, and says so.</summary>
public sealed class ShareSheetStandIn() : StandIn("share"), IShareSheet
{
    private SystemOverlay _overlay = null!;

    public void Construct(SystemOverlay overlay) => _overlay = overlay;

    public void Share(string text)
    {
        Record(new { text });
        Engine.Current.Host.Shell.Clipboard = text;
        _overlay.Notify("standins.share.copied");
    }
}
