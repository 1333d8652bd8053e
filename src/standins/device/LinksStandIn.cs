namespace Korvelin.StandIns;

/// <summary>Tells the player why a link did not open: the store has no page, or no browser took it.</summary>
public sealed class LinksStandIn() : StandIn("links"), IInitializable, IDisposable
{
    private SystemOverlay _overlay = null!;

    public void Construct(SystemOverlay overlay) => _overlay = overlay;

    public void Initialize()
    {
        Links.Current.Refused += Open;
        Links.Current.Unopened += Unopened;
    }

    public void Dispose()
    {
        Links.Current.Refused -= Open;
        Links.Current.Unopened -= Unopened;
    }

    private void Open(Uri address)
    {
        Record(new { address });
        if (address.Scheme is "market" or "itms-apps")
            _overlay.Notify("standins.store.no_page");
    }

    // The address is given whole, so that the player can open the page by hand.
    private void Unopened(Uri address) => _overlay.Notify("standins.links.no_browser", address.AbsoluteUri);
}
