using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The third boss was survived for the first time.</summary>
[AnalyticsEvent("Third_boss_finished")]
public sealed class ThirdBossFinishedEvent : AnalyticsEvent;
