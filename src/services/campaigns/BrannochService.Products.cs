/*
 * Translates the plugin's products into store definitions, with payouts read from their loosely
 * typed context, and reports purchases back to the plugin. The offer routes and the price lookup
 * both go through ConvertProducts, so a product of an undefined type is left out of both.
 * Malformed payout data is skipped rather than thrown on.
 */
using System.Globalization;
using Korvelin.Brannoch;
using Korvelin.Utilities;

namespace Korvelin.Core;

// The plugin's products in the store's terms.
public sealed partial class BrannochService
{
    /// <summary>The store's records for the event's paid offer; null when it has no such offer.</summary>
    public async Flow<List<Product>?> GetProductsFor(string eventName) =>
        FindCampaign(eventName) is InAppCampaign offer
            ? await _store.GetProductsAsync(ConvertProducts(offer.Products))
            : null;

    /// <summary>The price of the event's paid offer: empty when there is none, null when cancelled meanwhile.</summary>
    public async Flow<string?> GetProductPrice(string eventName, CancellationToken token)
    {
        var products = await GetProductsFor(eventName);
        // Checked only after the store has answered: cancelling discards the price but doesn't
        // stop the request.
        if (token.IsCancellationRequested)
            return null;
        // The list pattern fails for null and for an empty list alike, so both give an empty
        // string.
        return products is [var first, ..] ? first.Metadata.LocalizedPriceString : "";
    }

    /// <summary>Finds the first product that pays out that type of item.</summary>
    private static bool TryGetProductByItem(List<ProductDef> products, string productType, out ProductDef product)
    {
        // A product without payouts yields null, which isn't true, so it is passed over. With no
        // match the index is -1 and the out value is only a default, to be used only when the
        // method returns true.
        var index = products.FindIndex(offered => offered.Payout?.Exists(item => item.Subtype == productType) == true);
        product = index >= 0 ? products[index] : default;
        return index >= 0;
    }

    /// <summary>
    /// Gives null, not an empty list, when nothing usable is found. Of two items, one with a
    /// "bonus" string and one with only a count, just the first becomes a payout.
    /// </summary>
    private static List<PayoutDefinition>? ReadPayouts(Dictionary<string, object?>? context)
    {
        if (context?.GetValueOrDefault("items") is not List<object?> items)
            return null;

        List<PayoutDefinition>? payouts = null;
        foreach (var item in items.OfType<Dictionary<string, object?>>())
        {
            if (item.GetValueOrDefault("bonus") is string bonus)
                (payouts ??= []).Add(new PayoutDefinition(PayoutType.Other, bonus, item.GetDouble("count", 0)));
        }

        return payouts;
    }

    /// <summary>
    /// Runs lazily, so the errors are logged while the caller enumerates, and again if it does so
    /// twice. Copy the result into a list to use it more than once.
    /// </summary>
    private IEnumerable<ProductDef> ConvertProducts(IEnumerable<InAppProduct> products)
    {
        foreach (var product in products)
        {
            if (Enum.IsDefined(product.Type))
                yield return new(product.ProductID ?? "", product.Type, product.Context, ReadPayouts(product.Context));
            else
                LogError($"Unexpected product type came from Brannoch: {product.ProductID} - {product.Type}");
        }
    }

    private void TrackPurchase(Product product, IReadOnlyList<PayoutDefinition> payouts)
    {
        // The invariant culture sends 4.99 as "4.99", even where the device would write a comma.
        var price = ((double)product.Metadata.LocalizedPrice).ToString(CultureInfo.InvariantCulture);
        // Any campaign in the slot counts, not just a paid offer. The slot is read at this moment,
        // so a purchase reported after it was freed goes out as external.
        if (AnyCampaignInProgress)
            BrannochManager.TrackInAppFor(product.Id, price, product.Metadata.IsoCurrencyCode);
        else
            BrannochManager.TrackExternalInAppFor(product.Id, price, product.Metadata.IsoCurrencyCode);
    }
}
