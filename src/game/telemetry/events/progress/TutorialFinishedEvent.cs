using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The player's very first night began.</summary>
[AnalyticsEvent("Tutorial_finished")]
public sealed class TutorialFinishedEvent : AnalyticsEvent;
