namespace Korvelin.Platform;

/// <summary>The date and time of day.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }
}
