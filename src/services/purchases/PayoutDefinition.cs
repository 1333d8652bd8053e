namespace Korvelin.Core;

/// <summary>One thing that a product pays out: <paramref name="Subtype"/> names the item.</summary>
public sealed record PayoutDefinition(PayoutType Type, string? Subtype, double Quantity);

/// <summary>The store's broad class of a payout. The game tells its items apart by subtype alone.</summary>
public enum PayoutType
{
    Other = 0,
}
