using System.Diagnostics.CodeAnalysis;
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>The reward chests: one is earned by every game, and they open one at a time.</summary>
    public sealed class Chests : ProfileSection
    {
        private const int LongestOpeningDays = 1000;

        private Inventory _inventory = null!;
        private Session _session = null!;
        private General _general = null!;
        private SessionConfig _config = null!;
        private AnalyticsService _analytics = null!;
        private IMergesConfig _mergesConfig = null!;

        /// <summary>The chests in the slots, oldest first.</summary>
        public List<ChestInfo> Infos { get; } = [];

        /// <summary>The chest that found every slot taken.</summary>
        public ChestInfo? AdditionalInfo { get; set; }

        /// <summary>How many chests there were when the player last looked.</summary>
        public int LastVisibleCount { get; set; }

        /// <summary>Whether a chest has been earned and is still to be created.</summary>
        public bool HasAdditionalChest { get; set; }

        public bool HasChests => Infos.Count > 0;

        public int ChestsCount => Infos.Count;

        public void Construct(
            Inventory inventory, Session session, General general, SessionConfig config, AnalyticsService analytics)
        {
            _inventory = inventory;
            _session = session;
            _general = general;
            _config = config;
            _analytics = analytics;
        }

        public void Construct(IMergesConfig mergesConfig) => _mergesConfig = mergesConfig;

        public override void SetCustomDefaultValues()
        {
            AdditionalInfo = null;
            HasAdditionalChest = false;
            LastVisibleCount = 0;
            Infos.Clear();
        }

        /// <summary>Brings each chest's piece above today's top level down to it.</summary>
        public override void SettleAfterRead()
        {
            var fitted = 0;
            foreach (var chest in Infos.Append(AdditionalInfo).OfType<ChestInfo>())
            {
                var level = StoredBoard.Fit(chest.RewardType, chest.RewardLevel, _mergesConfig);
                if (level != chest.RewardLevel)
                    (chest.RewardLevel, fitted) = (level, fitted + 1);
            }

            StoredBoard.ReportFitted($"{Name}.json", fitted, _mergesConfig);
        }

        /// <summary>Drops the chests that a damaged file has spoilt, and finds a slot for any that has none.</summary>
        public override void SectionLoaded()
        {
            var chests = Infos.FindAll(IsSound);
            Infos.Clear();
            foreach (var chest in chests)
            {
                if (chest.ChestIndex is < 0 or >= SessionConfig.ChestSlots || TryGetChest(chest.ChestIndex, out _))
                    chest.ChestIndex = GetFirstEmptyChest();
                Infos.Add(chest);
            }

            if (!IsSound(AdditionalInfo))
                AdditionalInfo = null;

            // The chest that found the slots taken has the number of the slot after them.
            if (AdditionalInfo is { ChestIndex: < 0 } extra)
                extra.ChestIndex = GetFirstEmptyChest();
        }

        public void AddChest(SeededRandom sequence)
        {
            // The configuration's check keeps the count within the slots; one set while playing is held to them too.
            var chest = GetChestInfo(sequence);
            if (Infos.Count < Math.Min(_config.ChestsCount, SessionConfig.ChestSlots))
                Infos.Add(chest);
            else
                AdditionalInfo = chest;
        }

        /// <summary>Draws the chest that the session has earned.</summary>
        public ChestInfo GetChestInfo(SeededRandom sequence)
        {
            var tier = Math.Min(_session.GetRewardIndex(), _config.RewardChestItems.Count - 1);
            var (minLevel, maxLevel) = _config.RewardChestItems[tier];
            var (type, level) = GenerateReward(minLevel, maxLevel, sequence);
            return new ChestInfo
            {
                ChestIndex = GetFirstEmptyChest(),
                RewardType = type,
                RewardLevel = level,
                OpeningTime = TimeSpan.FromHours(_config.RewardChestOpeningTime[tier]),
            };
        }

        public (CellType Type, int Level) GenerateReward(int min, int max, SeededRandom sequence)
        {
            var level = sequence.Next(min, max + 1);
            return (CellTypeUtils.GetRandomCell(sequence), level);
        }

        public int GetFirstEmptyChest()
        {
            var slot = 0;
            while (TryGetChest(slot, out _))
                slot++;
            return slot;
        }

        /// <summary>The chest whose timer is running, if any.</summary>
        public ChestInfo? GetOpening() => Infos.Find(static chest => chest.IsCountingDownAt(Time.LocalNow));

        /// <summary>Whether a timer could be started now.</summary>
        public bool HasAvailable() => GetOpening() is null && FirstWaiting() is not null;

        /// <summary>Whether a chest is ready to be taken.</summary>
        public bool HasOpened() => Infos.Exists(static chest => chest.IsReadyAt(Time.LocalNow));

        public bool HasNewChests() => LastVisibleCount != Infos.Count;

        public bool TryGetChest(int index, [NotNullWhen(true)] out ChestInfo? info)
        {
            info = Infos.Find(chest => chest.ChestIndex == index);
            return info is not null;
        }

        /// <summary>Starts the oldest waiting chest's timer, unless one is running.</summary>
        public void StartOpen()
        {
            if (GetOpening() is not null || FirstWaiting() is not { } chest)
                return;

            chest.StartTime = Time.LocalNow;
            chest.EndTime = chest.StartTime + chest.OpeningTime;
            chest.IsOpening = true;
        }

        /// <summary>Moves a slot's reward into the bag, silently: the slot shows it arriving.</summary>
        public void ApplyReward(int index, bool isRewarded)
        {
            if (!TryGetChest(index, out var chest))
                return;

            ReportOpened(isRewarded ? ChestOpenedEvent.OpenType.Ads : ChestOpenedEvent.OpenType.Time);
            _inventory.AddChestItem((chest.RewardType, chest.RewardLevel), 1);
            Infos.Remove(chest);
        }

        public void ApplyAdditional()
        {
            if (AdditionalInfo is not { } chest)
                return;

            ReportOpened(ChestOpenedEvent.OpenType.Ads);
            _inventory.AddCellItem((chest.RewardType, chest.RewardLevel), 1);
            AdditionalInfo = null;
            SaveWithInventory();
        }

        /// <summary>Saves the chests with the bag that they fill, so that no piece is in both, or in neither.</summary>
        public void SaveWithInventory()
        {
            _inventory.Save();
            Save();
        }

        private bool IsSound(ChestInfo? chest) =>
            chest is not null
            && StoredBoard.Admits(chest.RewardType, chest.RewardLevel)
            && chest.OpeningTime.TotalDays is >= 0 and <= LongestOpeningDays;

        private ChestInfo? FirstWaiting() => Infos.Find(static chest => !chest.IsOpening);

        private void ReportOpened(ChestOpenedEvent.OpenType how) =>
            _analytics.LogEvent(new ChestOpenedEvent(_general.Level, how));
    }
}
