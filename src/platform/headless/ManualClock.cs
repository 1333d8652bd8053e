namespace Korvelin.Platform;

/// <summary>A wall clock that shows what it is told to.</summary>
public sealed class ManualClock : IWallClock
{
    public DateTime UtcNow { get; set; } = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>How far local time is ahead. It is not zero, so that mixing the two clocks up shows.</summary>
    public TimeSpan LocalOffset { get; set; } = TimeSpan.FromHours(2);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);

    public void Advance(TimeSpan span) => UtcNow += span;
}
