namespace Quennet.Zoradi.Desktop;

/// <summary>The machine's date and time.</summary>
internal sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;
}
