namespace Korvelin.Core;

/// <summary>When notifications reach the platform, and what coming to the foreground does to them.</summary>
[Flags]
public enum OperatingMode
{
    NoQueue = 0,

    /// <summary>They stay in the service until the focus is lost.</summary>
    Queue = 1,

    ClearOnForegrounding = 2,

    /// <summary>After clearing, the stored ones are scheduled again.</summary>
    RescheduleAfterClearing = 4,

    QueueAndClear = Queue | ClearOnForegrounding,
    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}
