namespace Korvelin.Core;

/// <summary>Which outside services receive analytics events, and what each of them is spared.</summary>
public sealed class AnalyticsConfig : ConfigEntry
{
    public override string Name => "Analytics";

    public bool EnableLogging { get; set; }

    public AnalyticsDriverConfig FirebaseDriverData { get; set; } = new();

    public FlurryDriver.Config FlurryDriverData { get; set; } = new();

    public AnalyticsDriverConfig BrannochDriverData { get; set; } = new();
}
