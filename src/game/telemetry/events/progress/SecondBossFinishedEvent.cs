using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The second boss was survived for the first time.</summary>
[AnalyticsEvent("Second_boss_finished")]
public sealed class SecondBossFinishedEvent : AnalyticsEvent;
