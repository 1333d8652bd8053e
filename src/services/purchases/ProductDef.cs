using Korvelin.Brannoch;

namespace Korvelin.Core;

/// <summary>A product that a campaign offers, with the payouts read from its context.</summary>
public readonly record struct ProductDef(
    string Id, ProductType Type, Dictionary<string, object?>? Context, List<PayoutDefinition>? Payout)
{
    public override string ToString() => $"{Id} ({Type}). Payout: " + (Payout is null or []
        ? "No"
        : string.Concat(Payout.Select(item => FormattableString.Invariant($"{item.Subtype} ({item.Quantity}); "))));
}
