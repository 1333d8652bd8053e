namespace Korvelin.Core;

/// <summary>The game's side of a purchase: the store calls it to grant what was bought.</summary>
public interface IPurchaseHandler
{
    void ApplyPurchase(Product product, IEnumerable<PayoutDefinition> payout);
}
