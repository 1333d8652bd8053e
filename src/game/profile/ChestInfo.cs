using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.UserProfile;

/// <summary>A reward chest in the bag: waiting, then opening on the local clock, then ready.</summary>
public sealed class ChestInfo
{
    /// <summary>The slot it stands in. A chest in a slot that it cannot have is given another.</summary>
    [StoredRange(int.MinValue, int.MaxValue)]
    public int ChestIndex { get; set; }

    public CellType RewardType { get; set; }

    public int RewardLevel { get; set; }

    /// <summary>Whether the timer has been started; it stays true once the chest is ready.</summary>
    public bool IsOpening { get; set; }

    public DateTime StartTime { get; set; }

    public DateTime EndTime { get; set; }

    public TimeSpan OpeningTime { get; set; }

    public bool IsReadyAt(DateTime localTime) => IsOpening && EndTime <= localTime;

    public bool IsCountingDownAt(DateTime localTime) => IsOpening && EndTime > localTime;
}
