/*
 * Plays a purchase through without a payment: PurchaseAsync acknowledges the request, checks the
 * network, asks the player on a card, and only after a yes applies, counts and saves the purchase.
 * Products come from GetProduct, which gives them a zero price and a translated label. Construct
 * must run before products are built or bought, because the localizer and the other services are
 * null until then.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>A store that sells whatever it is asked for, and charges nothing.</summary>
public sealed class StoreStandIn() : StandIn("store"), IPurchasesStore
{
    // The standard's code for "no currency".
    private const string NoCurrency = "XXX";

    private SystemOverlay _overlay = null!;
    private IPurchaseHandler _handler = null!;
    private CommonProfile _profile = null!;
    private ProfileService _profiles = null!;
    private NetworkService _network = null!;
    private ILocalizer _localizer = null!;

    public event Action<Product, IReadOnlyList<PayoutDefinition>>? OnPurchaseFinished;

    public void Construct(
        SystemOverlay overlay,
        IPurchaseHandler handler,
        CommonProfile profile,
        ProfileService profiles,
        NetworkService network,
        ILocalizer localizer)
    {
        _overlay = overlay;
        _handler = handler;
        _profile = profile;
        _profiles = profiles;
        _network = network;
        _localizer = localizer;
    }

    public void LoadProducts(IEnumerable<ProductDef> definitions) => Record(IdsOf(definitions));

    public Flow LoadProductsAsync(IEnumerable<ProductDef> definitions) => Acknowledge(IdsOf(definitions));

    public Flow<List<Product>> GetProductsAsync(IEnumerable<ProductDef> definitions) =>
        Answer(definitions.Select(GetProduct).ToList());

    /// <summary>
    /// A null Payout is replaced by an empty list.
    /// </summary>
    public Product GetProduct(ProductDef definition) => new(
        definition.Id,
        definition.Payout ?? [],
        new ProductMetadata(0, NoCurrency, _localizer.Translate("standins.store.free")));

    public async Flow<PurchaseOutcome> PurchaseAsync(ProductDef definition)
    {
        await Acknowledge(new { definition.Id });
        var product = GetProduct(definition);
        // Checked before the card opens, so that an offline player is not asked.
        if (!_network.IsNetworkReachable)
            return new PurchaseOutcome(PurchaseResult.NoInternet, PurchaseFailureReason.Unknown, product);
        // A refusal is reported as StoreError; the reason UserCancelled tells it apart.
        if (!await _overlay.Ask(DialogCardBuilder.Purchase()))
            return new PurchaseOutcome(PurchaseResult.StoreError, PurchaseFailureReason.UserCancelled, product);

        // The counter grows before the save so that the saved profile includes it, and subscribers
        // hear of the purchase after both. An exception from the handler ends the method before
        // anything is counted or saved.
        _handler.ApplyPurchase(product, product.Payouts);
        _profile.PurchasesCounter.Grow(1);
        _profiles.Save(_profile);
        OnPurchaseFinished?.Invoke(product, product.Payouts);
        return new PurchaseOutcome(product);
    }

    private static List<string> IdsOf(IEnumerable<ProductDef> definitions) =>
        [.. definitions.Select(definition => definition.Id)];
}
