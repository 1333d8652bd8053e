using System.Globalization;
using Korvelin.Brannoch;
using Korvelin.Utilities;

namespace Korvelin.Core;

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
        if (token.IsCancellationRequested)
            return null;
        return products is [var first, ..] ? first.Metadata.LocalizedPriceString : "";
    }

    /// <summary>The first product that pays out that type of item, alone; all the products when none does.</summary>
    private static List<ProductDef> Narrow(List<ProductDef> products, string productType)
    {
        var index = products.FindIndex(product => product.Payout?.Exists(item => item.Subtype == productType) == true);
        return productType.Length > 0 && index >= 0 ? [products[index]] : products;
    }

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
        var price = ((double)product.Metadata.LocalizedPrice).ToString(CultureInfo.InvariantCulture);
        if (AnyCampaignInProgress)
            BrannochManager.TrackInAppFor(product.Id, price, product.Metadata.IsoCurrencyCode);
        else
            BrannochManager.TrackExternalInAppFor(product.Id, price, product.Metadata.IsoCurrencyCode);
    }
}
