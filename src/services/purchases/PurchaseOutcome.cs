namespace Korvelin.Core;

/// <summary>How an attempt to buy a product ended.</summary>
public readonly record struct PurchaseOutcome(PurchaseResult Result, PurchaseFailureReason FailReason, Product? Product)
{
    /// <summary>A completed purchase.</summary>
    public PurchaseOutcome(Product product)
        : this(PurchaseResult.Bought, PurchaseFailureReason.Unknown, product)
    {
    }

    public override string ToString() => $"Result={Result}; FailReason={FailReason};";
}

/// <summary>The store's verdict on a purchase.</summary>
public enum PurchaseResult
{
    Bought = 0,
    StoreNotReady = 1,
    UnknownProduct = 2,
    NoInternet = 3,
    StoreError = 4,
}

/// <summary>Why the store reported an error. Only a refusal by the player is treated apart.</summary>
public enum PurchaseFailureReason
{
    UserCancelled = 4,
    Unknown = 7,
}
