using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The fourth boss was survived for the first time.</summary>
[AnalyticsEvent("Forth_boss_finished")]
public sealed class ForthBossFinishedEvent : AnalyticsEvent;
