namespace Korvelin.Core;

/// <summary>The store's record of a product.</summary>
public sealed record Product(string Id, IReadOnlyList<PayoutDefinition> Payouts, ProductMetadata Metadata);

/// <summary>What a product costs in the player's country.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedPriceString);
