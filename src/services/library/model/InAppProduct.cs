namespace Korvelin.Brannoch;

/// <summary>A store product as the plugin describes it.</summary>
public sealed class InAppProduct
{
    public string? ProductID { get; set; }

    public ProductType Type { get; set; }

    /// <summary>Free-form JSON. Payouts read <c>{"items": [{"bonus": …, "count": …}]}</c>.</summary>
    public Dictionary<string, object?>? Context { get; set; }
}

/// <summary>Whether a product can be bought again and again, or once.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
}
