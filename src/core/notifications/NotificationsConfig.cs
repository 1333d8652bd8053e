namespace Korvelin.Core;

/// <summary>How local notifications are queued, what icons they carry and how far ahead they are scheduled.</summary>
public sealed class NotificationsConfig : ConfigEntry
{
    // A century: the calendar has no room for much more.
    private const int MostMonthsAhead = 12 * 100;

    public override string Name => "Notifications";

    /// <summary>Whether queued notifications get the badge numbers 1, 2, 3 in the order they fall due.</summary>
    public bool AutoBadge { get; set; } = true;

    public OperatingMode OperatingMode { get; set; }

    public string SmallIconName { get; set; } = "icon_small";

    public string LargeIconName { get; set; } = "icon_large";

    /// <summary>How far ahead the notifications are scheduled; a calendar reaches no further than this.</summary>
    public int MonthCountToSchedule { get; set; } = 1;

    public int LeftGameSecondsCountToSchedule { get; set; } = 300;

    public int InstantSecondsCountToSchedule { get; set; } = 2;

    public override bool IsUsableWith(IReadOnlyList<ConfigEntry> entries) =>
        MonthCountToSchedule is >= 0 and <= MostMonthsAhead;
}
