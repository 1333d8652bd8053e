using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Configs;

/// <summary>The numbers of one game of days and nights: moves, health, offers, rewards and experience.</summary>
/// <remarks>The last entry of a table by level also serves every higher level.</remarks>
public sealed class SessionConfig : ConfigEntry
{
    /// <summary>The slots in the bag's row of chests.</summary>
    public const int ChestSlots = 4;

    public override string Name => "Session Config";

    [ValueRange(0, 10)]
    [RemoteProperty("rewarded_moves_count")]
    public int MovesRewardedCount { get; set; } = 1;

    [ValueRange(0, 10)]
    [RemoteProperty("rewarded_health_count")]
    public int HealthRewardedCount { get; set; } = 1;

    [ValueRange(0, 10)]
    [RemoteProperty("rewarded_swap_count")]
    public int SwapBoosterRewardedCount { get; set; } = 2;

    [ValueRange(0, 10)]
    [RemoteProperty("rewarded_delete_count")]
    public int DeleteBoosterRewardedCount { get; set; } = 2;

    [ValueRange(0, 10)]
    [RemoteProperty("rewarded_undo_count")]
    public int UndoBoosterRewardedCount { get; set; } = 2;

    /// <summary>Taking the bonus offer after a rewarded advert brings the total to this many times the grant.</summary>
    [ValueRange(0, 10)]
    [RemoteProperty("rewarded_multiplier")]
    public int OfferRewardMultiplier { get; set; } = 3;

    [ValueRange(0, 5)]
    public int AdBagItemCount { get; set; } = 1;

    [ValueRange(0, 4)]
    public int AdBagItemLevelMin { get; set; }

    [ValueRange(0, 4)]
    public int AdBagItemLevelMax { get; set; } = 1;

    [ValueRange(0, 5)]
    public int GoldBagItemCount { get; set; } = 1;

    [ValueRange(0, 4)]
    public int GoldBagItemLevelMin { get; set; }

    [ValueRange(0, 4)]
    public int GoldBagItemLevelMax { get; set; } = 1;

    [ValueRange(0, 5)]
    public int MoneyBagItemCount { get; set; } = 1;

    [ValueRange(0, 4)]
    public int MoneyBagItemLevelMin { get; set; } = 2;

    [ValueRange(0, 4)]
    public int MoneyBagItemLevelMax { get; set; } = 3;

    [ValueRange(1, 30)]
    [RemoteProperty("default_swap_count")]
    public int DefaultSwitchBoosters { get; set; } = 5;

    [ValueRange(1, 30)]
    [RemoteProperty("default_delete_count")]
    public int DefaultDeleteBoosters { get; set; } = 5;

    [ValueRange(1, 30)]
    [RemoteProperty("default_undo_count")]
    public int DefaultUndoBoosters { get; set; } = 5;

    [ValueRange(1, 30)]
    public int DefaultHealth { get; set; } = 10;

    [ValueRange(1, 100)]
    [RemoteProperty("daily_moves")]
    public int DailyMoves { get; set; } = 5;

    [ValueRange(0, 10)]
    public int RevivesCount { get; set; } = 1;

    /// <summary>How many chests the bag keeps: at most one for each slot, since no other could be opened.</summary>
    [ValueRange(ChestSlots, ChestSlots)]
    public int ChestsCount { get; set; } = ChestSlots;

    /// <summary>The kind that repairs the castle when thrown into it.</summary>
    [EnumCondition(nameof(HealCellTypeCondition))]
    public CellType HealCellType { get; set; } = CellType.Tower;

    /// <summary>The kind that, once merged, is tapped for moves.</summary>
    [EnumCondition(nameof(IncMovesCellTypeCondition))]
    public CellType IncMovesCellType { get; set; } = CellType.Chest;

    [ValueRange(1, 10)]
    public int HealCellAmount { get; set; } = 1;

    /// <summary>By the merged pieces' level: moves for each piece beyond the shortest run.</summary>
    [MembersName("additional moves")]
    public List<int> MovesForDestroyTower { get; set; } = [1, 4, 10, 30];

    /// <summary>By the chest's level minus one.</summary>
    [MembersName("additional moves")]
    public List<int> MovesForActivateChest { get; set; } = [2, 12, 72, 432];

    /// <summary>By reward index: the end-of-game reward, and what an advert multiplies it by.</summary>
    public List<(List<OfferType> Types, (int Count, int Modifier) Counter)> SessionRewards { get; set; } =
    [
        ([OfferType.Moves], (5, 2)),
        ([OfferType.Moves], (5, 2)),
        ([OfferType.Moves], (10, 2)),
    ];

    /// <summary>Added to the last reward's multiplier after a new record.</summary>
    [ValueRange(0, 10)]
    public int BestScoreRewardModifier { get; set; } = 1;

    /// <summary>By reward index: the levels, inclusive, of the piece in a reward chest.</summary>
    public List<(int MinLevel, int MaxLevel)> RewardChestItems { get; set; } = [(0, 1), (1, 2), (2, 3)];

    /// <summary>By reward index, in hours.</summary>
    [MembersName("opening time")]
    public List<int> RewardChestOpeningTime { get; set; } = [4, 4, 4];

    public int SecondsToHasAvailableChestSchedule { get; set; } = 14400;

    public int SecondsToStartChestSchedule { get; set; } = 600;

    public int SecondsToMakeNextPurchase { get; set; } = 3600;

    public int SecondsRewardedVideoOffer { get; set; } = 600;

    /// <summary>Ascending; the player gains a level on exceeding each.</summary>
    public List<int> LevelExp { get; set; } = [2, 999, 19999, 99999, 499999];

    /// <summary>By the level a merge produces.</summary>
    public List<int> TowerExp { get; set; } = [0, 0, 20, 40, 100];

    /// <summary>By boss index, for meeting the boss.</summary>
    public List<int> BossStartExp { get; set; } = [10, 0, 0];

    /// <summary>By boss index, for surviving it.</summary>
    public List<int> BossEndExp { get; set; } = [1000, 10000, 100000];

    public int DayExp { get; set; } = 1;

    public int ReviveDurationInSec { get; set; } = 4;

    public float ClaimButtonAppearsInSecs { get; set; } = 3f;

    public float ClaimButtonFadeInSecs { get; set; } = 0.22f;

    /// <summary>The least health that the dawn popup offers.</summary>
    public int MinSunriseRewardArrow { get; set; } = 2;

    /// <summary>The most health that the dawn popup offers.</summary>
    public int MaxSunriseRewardArrow { get; set; } = 3;

    public int SunriseRewardMoves { get; set; } = 5;

    /// <summary>Seconds of game time between the last move's animation and nightfall.</summary>
    public float NightDelay { get; set; } = 1.5f;

    public static bool HealCellTypeCondition(CellType type) => type.IsRegular();

    public static bool IncMovesCellTypeCondition(CellType type) => type.IsRegular();

    // The bag and the chests give pieces that the board can hold, and the saves keep no others.
    private static int TopLevel(IReadOnlyList<ConfigEntry> entries) =>
        entries.OfType<MergesConfig>().FirstOrDefault()?.MaxCellLevel ?? MergesConfig.HighestLevel;

    public override bool IsUsableWith(IReadOnlyList<ConfigEntry> entries)
    {
        (int Min, int Max)[] levelRanges =
        [
            (AdBagItemLevelMin, AdBagItemLevelMax), (GoldBagItemLevelMin, GoldBagItemLevelMax),
            (MoneyBagItemLevelMin, MoneyBagItemLevelMax), .. RewardChestItems,
        ];
        int[] amounts =
        [
            MovesRewardedCount, HealthRewardedCount, SwapBoosterRewardedCount, DeleteBoosterRewardedCount,
            UndoBoosterRewardedCount, OfferRewardMultiplier, DefaultSwitchBoosters, DefaultDeleteBoosters,
            DefaultUndoBoosters, DefaultHealth, DailyMoves, RevivesCount, HealCellAmount, BestScoreRewardModifier,
            MinSunriseRewardArrow, MaxSunriseRewardArrow, SunriseRewardMoves, .. MovesForDestroyTower,
            .. MovesForActivateChest, .. RewardChestOpeningTime,
        ];
        return Limits.AreAmounts(amounts)
            && DefaultHealth > 0 && DailyMoves > 0 && MinSunriseRewardArrow <= MaxSunriseRewardArrow
            && HealCellTypeCondition(HealCellType) && IncMovesCellTypeCondition(IncMovesCellType)
            && Limits.Within(0, 100, AdBagItemCount, GoldBagItemCount, MoneyBagItemCount)
            && Limits.Within(1, ChestSlots, ChestsCount)
            && Limits.AreWaits(ReviveDurationInSec, ClaimButtonAppearsInSecs, ClaimButtonFadeInSecs, NightDelay)
            && TowerExp.Concat(BossStartExp).Concat(BossEndExp).Append(DayExp).All(StoredCount.IsSound)
            && Limits.Cover(1, MovesForDestroyTower, MovesForActivateChest, TowerExp, SessionRewards, RewardChestItems)
            && Limits.Cover(RewardChestItems.Count, RewardChestOpeningTime)
            && levelRanges.All(levels => Limits.Within(0, TopLevel(entries), levels.Min, levels.Max)
                && levels.Min <= levels.Max)
            && SessionRewards.TrueForAll(reward => reward.Types is [_, ..] && reward.Types.TrueForAll(Enum.IsDefined)
                && Limits.AreAmounts(reward.Counter.Count, reward.Counter.Modifier)
                && StoredCount.IsSound(
                    (double)reward.Counter.Count * (reward.Counter.Modifier + BestScoreRewardModifier)));
    }
}
