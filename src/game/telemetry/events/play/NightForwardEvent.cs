using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The player fast-forwarded a night.</summary>
[AnalyticsEvent("Night_Forward")]
public sealed class NightForwardEvent : AnalyticsEvent;
