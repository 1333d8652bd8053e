using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>How often, and for how long, the remote configuration is asked for.</summary>
public sealed class RemoteConfigOptions : ConfigEntry
{
    public override string Name => "Remote config";

    public bool EnableLogging { get; set; }

    [ValueRange(1, 50)]
    public short FetchIntervalMinutesDev { get; set; } = 3;

    [ValueRange(1, 200)]
    public short FetchIntervalMinutesProd { get; set; } = 15;

    [ValueRange(1000, 20000)]
    public ulong FetchTimeoutMilliseconds { get; set; } = 3000;
}
