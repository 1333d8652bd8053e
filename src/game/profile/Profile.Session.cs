using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Configs;
using R3;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>The game in progress: all that is needed to resume it after a relaunch.</summary>
    public sealed class Session : ProfileSection
    {
        public const int NoBossLine = -1;

        /// <summary>
        /// The last day that the day counter has room for. A later day, from a file or the debug menu, becomes this
        /// one, and the game goes on with it.
        /// </summary>
        /// <remarks>
        /// Every day up to here can be played: nights stop growing long before, at
        /// <see cref="Modules.Puzzle.Waves.WaveUtils.MostDragonsInNight"/> dragons, and the size of a night this late
        /// is worked out in microseconds.
        /// </remarks>
        public const int LatestDay = 9_999;

        private SessionConfig _sessionConfig = null!;
        private WaveConfig _waveConfig = null!;
        private MergesConfig _mergesConfig = null!;
        private General _general = null!;
        private AnalyticsService _analytics = null!;

        /// <summary>Raised whenever the undo history may have changed.</summary>
        public event Action? OnSessionsChanged;

        public event Action<OfferType, int>? OnAddBooster;

        /// <summary>The best score as it stood when this game began.</summary>
        public int LastScore { get; set; }

        public int DaysMoves { get; set; }

        public int DaysMerges { get; set; }

        /// <summary>The column the coming boss will fly up, or <see cref="NoBossLine"/>.</summary>
        [StoredRange(NoBossLine, StoredCount.Most)]
        public int BossLine { get; set; }

        public int RevivesUsed { get; set; }

        public ReactiveProperty<int> Gold { get; } = new();

        public ReactiveProperty<int> Day { get; } = new();

        public ReactiveProperty<int> Moves { get; } = new();

        public ReactiveProperty<int> Health { get; } = new();

        public ReactiveProperty<int> CastleHealth { get; } = new();

        public BonusCards BonusCards { get; } = new();

        /// <summary>The board after the last fully animated step.</summary>
        public ReactiveProperty<MergesState?> State { get; } = new();

        /// <summary>The damage state of each castle piece, by its id; 0 is intact.</summary>
        public Dictionary<string, int> CastlePartsPool { get; set; } = [];

        /// <summary>The undo history, oldest first.</summary>
        public List<Record> RecordedStates { get; } = [];

        public Dictionary<PriceType, List<(CellType Type, int Level)>> InventoryOffers { get; } = [];

        /// <summary>True from launch until the HUD first appears.</summary>
        public bool IsFirstAttemptInSession { get; set; }

        /// <summary>
        /// Whether <see cref="State"/> is the player's own board, and not the one that the first day's lessons lay
        /// out. Null in a file written before the session told the two apart.
        /// </summary>
        [AddedLater]
        public bool? IsOwnBoard { get; set; }

        public bool CanContinue => Health.Value > 0;

        public void Construct(
            SessionConfig sessionConfig,
            WaveConfig waveConfig,
            MergesConfig mergesConfig,
            BonusCardsConfig bonusCardsConfig,
            General general,
            AnalyticsService analytics)
        {
            _sessionConfig = sessionConfig;
            _waveConfig = waveConfig;
            _mergesConfig = mergesConfig;
            _general = general;
            _analytics = analytics;
            BonusCards.Initialize(bonusCardsConfig);
        }

        /// <summary>Starts a new game.</summary>
        public override void SetCustomDefaultValues()
        {
            Health.Value = _sessionConfig.DefaultHealth;
            CastleHealth.Value = _sessionConfig.DefaultHealth;
            Moves.Value = _sessionConfig.DailyMoves;
            RecordedStates.Clear();
            DaysMoves = 0;
            DaysMerges = 0;
            RevivesUsed = 0;
            Gold.Value = 0;
            BossLine = NoBossLine;
            Day.Value = 0;
            State.Value = null;
            IsOwnBoard = false;
            CastlePartsPool.Clear();
            InventoryOffers.Clear();
            LastScore = _general.BestScore.Value;
            BonusCards.SetCustomDefaultValues();
        }

        /// <summary>Brings each piece above today's top level down to it, on the boards and in the offers.</summary>
        public override void SettleAfterRead()
        {
            var fitted = 0;
            foreach (var offers in InventoryOffers.Values)
            {
                for (var index = 0; index < offers.Count; index++)
                {
                    var (type, level) = offers[index];
                    if (StoredBoard.Fit(type, level, _mergesConfig) is var fit && fit != level)
                        (offers[index], fitted) = ((type, fit), fitted + 1);
                }
            }

            foreach (var board in Boards())
                fitted += StoredBoard.Fit(board, _mergesConfig);
            StoredBoard.ReportFitted($"{Name}.json", fitted, _mergesConfig);
        }

        /// <summary>
        /// Mends what a damaged file has brought in: a day past the last, and pieces that the game does not know. A
        /// square of an unknown piece costs only itself, an offer of one only itself, and an undo step that cannot be
        /// played only itself. A board of a size that no rules have is damage, and is dealt again.
        /// </summary>
        public override void SectionLoaded()
        {
            Day.Value = Math.Min(Day.Value, LatestDay);
            foreach (var offers in InventoryOffers.Values)
                offers.RemoveAll(piece => !StoredBoard.Admits(piece.Type, piece.Level));
            if (State.Value is { } board && !StoredBoard.HasSizeOfSomeRules(board))
                State.Value = null;
            RecordedStates.RemoveAll(record => !record.IsSound() || !StoredBoard.HasSizeOfSomeRules(record.State));
            foreach (var held in Boards())
                StoredBoard.Mend(held, _mergesConfig);
        }

        /// <summary>
        /// Forgets the stored board and the undo records that the configured rules cannot play, and the oldest records
        /// beyond as many as they keep.
        /// </summary>
        /// <remarks>The board's rules can be edited between two plays; a board of another size is no damage.</remarks>
        public void DropUnusableBoards()
        {
            if (!StoredBoard.Fits(State.Value, _mergesConfig))
                State.Value = null;
            RecordedStates.RemoveAll(record => !StoredBoard.Fits(record.State, _mergesConfig));
            if (RecordedStates.Count - _mergesConfig.RecordedStepsLimit is > 0 and var excess)
            {
                RecordedStates.RemoveRange(0, excess);
                Log.Info($"The undo history held {excess} steps more than the {_mergesConfig.RecordedStepsLimit} " +
                    "that the rules in force keep, so the oldest are forgotten.");
            }
        }

        /// <summary>Keeps the undo history in step with the rules.</summary>
        /// <param name="state">The board before the step.</param>
        public void RecordAction(MergesAction action, MergesState state)
        {
            switch (action)
            {
                case MergesAction.Recordable:
                    Remember(state);
                    break;
                case MergesAction.Braking:
                    RecordedStates.Clear();
                    break;
                case MergesAction.Undo when RecordedStates.Count > 0:
                    RestoreLastRecord();
                    break;
            }

            OnSessionsChanged?.Invoke();
        }

        /// <summary>Makes undoing the last action bring back the castle as it is now.</summary>
        public void RecordCastle()
        {
            if (RecordedStates.Count > 0)
                RecordedStates[^1] = RecordedStates[^1] with { CastlePartsPool = new(CastlePartsPool) };
            OnSessionsChanged?.Invoke();
        }

        /// <summary>Hands out a gift. Moves and health are saved at once; boosters are saved with every count.</summary>
        public void AddBooster(OfferType type, int count, OfferSourceType source)
        {
            switch (type)
            {
                case OfferType.SwapBooster or OfferType.DeleteBooster or OfferType.UndoBooster:
                    _general.AddBooster((BoosterType)type, count);
                    break;
                case OfferType.Moves:
                    Moves.Grow(count);
                    Save();
                    break;
                case OfferType.Health:
                    Health.Grow(count);
                    Save();
                    break;
            }

            OnAddBooster?.Invoke(type, count);
            _analytics.LogEvent(new OfferGainedEvent(_general.Level, type, source));
        }

        /// <summary>How many boss days lie behind; the further, the richer the rewards.</summary>
        public int GetRewardIndex() => _waveConfig.BossSpawn.TakeWhile(bossDay => bossDay < Day.Value).Count();

        public (int Count, int Modifier) GetRewardCount(int rewardIndex)
        {
            var (count, modifier) = RewardAt(rewardIndex).Counter;
            var isLastReward = rewardIndex >= _sessionConfig.SessionRewards.Count - 1;
            var isRecord = _general.LastScore.LastDay > _general.LastScore.LastBestScore;
            return (count, isLastReward && isRecord ? modifier + _sessionConfig.BestScoreRewardModifier : modifier);
        }

        public OfferType GetSessionReward(int rewardIndex)
        {
            var types = RewardAt(rewardIndex).Types;
            return types[Engine.Random.Next(types.Count)];
        }

        private (List<OfferType> Types, (int Count, int Modifier) Counter) RewardAt(int rewardIndex) =>
            _sessionConfig.SessionRewards.AtOrLast(rewardIndex);

        private void Remember(MergesState state)
        {
            RecordedStates.Add(new Record
            {
                State = state,
                Health = Health.Value,
                Moves = Moves.Value,
                CastlePartsPool = new(CastlePartsPool),
                CastleHealth = CastleHealth.Value,
            });
            var excess = RecordedStates.Count - _mergesConfig.RecordedStepsLimit;
            RecordedStates.RemoveRange(0, Math.Clamp(excess, 0, RecordedStates.Count));
        }

        private IEnumerable<MergesState> Boards() =>
            RecordedStates.Select(record => record.State).Append(State.Value).OfType<MergesState>();

        private void RestoreLastRecord()
        {
            var record = RecordedStates[^1];
            RecordedStates.RemoveAt(RecordedStates.Count - 1);
            Health.Value = record.Health;
            CastleHealth.Value = record.CastleHealth;
            Moves.Value = record.Moves;
            CastlePartsPool = record.CastlePartsPool;
        }

        /// <summary>How things stood before an action that can be undone.</summary>
        public struct Record
        {
            public MergesState State;
            public int Health;
            public int Moves;
            public Dictionary<string, int> CastlePartsPool;
            public int CastleHealth;

            // Every number in it is a count, which the reader has checked. The board is missing where it lost its grid.
            internal readonly bool IsSound() => State is not null && CastlePartsPool is not null && Health > 0;
        }
    }
}
