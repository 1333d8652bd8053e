using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The first boss was survived for the first time.</summary>
[AnalyticsEvent("First_boss_finished")]
public sealed class FirstBossFinishedEvent : AnalyticsEvent;
