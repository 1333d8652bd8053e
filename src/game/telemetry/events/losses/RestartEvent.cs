using System.ComponentModel;
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Analytics;

/// <summary>The player began a new game.</summary>
[AnalyticsEvent("Restart")]
public sealed class RestartEvent : AnalyticsEvent
{
    public const string SourceParam = "Source";

    public RestartEvent(RestartType type)
    {
        Type = type;
        AddParam(SourceParam, type.ToDescription());
    }

    /// <summary>Where the restart was asked for.</summary>
    public enum RestartType
    {
        Pause = 0,

        [Description("Game_Lost")]
        GameLost = 1,
    }

    public RestartType Type { get; }
}
