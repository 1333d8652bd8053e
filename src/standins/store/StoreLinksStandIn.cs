namespace Korvelin.StandIns;

/// <summary>Answers a link to an app store by telling the player that there is no such page.</summary>
public sealed class StoreLinksStandIn() : StandIn("links"), IInitializable, IDisposable
{
    private SystemOverlay _overlay = null!;

    public void Construct(SystemOverlay overlay) => _overlay = overlay;

    public void Initialize() => Links.Current.Refused += Open;

    public void Dispose() => Links.Current.Refused -= Open;

    private void Open(Uri address)
    {
        Record(new { address });
        if (address.Scheme is "market" or "itms-apps")
            _overlay.Notify("standins.store.no_page");
    }
}
