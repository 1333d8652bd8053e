namespace Korvelin.Core;

/// <summary>The app store: product records, prices and purchases.</summary>
public interface IPurchasesStore
{
    /// <summary>Raised once for every completed purchase, whoever started it.</summary>
    event Action<Product, IReadOnlyList<PayoutDefinition>>? OnPurchaseFinished;

    /// <summary>Starts fetching the store's data for the products and returns at once.</summary>
    void LoadProducts(IEnumerable<ProductDef> definitions);

    Flow LoadProductsAsync(IEnumerable<ProductDef> definitions);

    Flow<List<Product>> GetProductsAsync(IEnumerable<ProductDef> definitions);

    Product GetProduct(ProductDef definition);

    Flow<PurchaseOutcome> PurchaseAsync(ProductDef definition);
}
