using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A piece in the bag was selected.</summary>
[AnalyticsEvent("Inventory_used")]
public sealed class InventoryUsedEvent : AnalyticsEvent;
