using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The bag was opened.</summary>
[AnalyticsEvent("Inventory_opened")]
public sealed class InventoryOpenedEvent : AnalyticsEvent;
