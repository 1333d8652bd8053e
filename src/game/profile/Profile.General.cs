using Korvelin.Core;
using Newtonsoft.Json;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Configs;
using R3;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>What outlasts a single game: boosters, experience, scores and firsts.</summary>
    public sealed class General : ProfileSection
    {
        private const string LevelParameter = "Level";

        private AnalyticsService _analytics = null!;
        private Session _session = null!;
        private SessionConfig _sessionConfig = null!;
        private WaveConfig _waveConfig = null!;

        /// <summary>Days completed in all games together.</summary>
        public ReactiveProperty<int> DaysLost { get; } = new();

        /// <summary>The end-of-game reward that is still to be claimed.</summary>
        public (bool HasReward, int Index) HasReward { get; set; }

        /// <summary>The highest day reached.</summary>
        public ReactiveProperty<int> BestScore { get; } = new();

        /// <summary>The day the last game ended on, and the best score before it.</summary>
        public (int LastDay, int LastBestScore) LastScore { get; set; }

        public ReactiveProperty<int> Experience { get; } = new();

        public bool FirstLose { get; set; }

        public bool SecondLose { get; set; }

        public bool FirstNight { get; set; }

        public bool FirstBoss { get; set; }

        public bool SecondBoss { get; set; }

        public bool ThirdBoss { get; set; }

        public bool ForthBoss { get; set; }

        public int DeathCount { get; set; }

        /// <summary>Games lost in the one-day window that began at <see cref="LastDeathReset"/>.</summary>
        public ReactiveProperty<int> DeathForLastDay { get; } = new();

        /// <summary>In UTC.</summary>
        public DateTime LastDeathReset { get; set; }

        [JsonConverter(typeof(BoosterStockConverter))]
        public Dictionary<BoosterType, ReactiveProperty<int>> Boosters { get; } =
            Enum.GetValues<BoosterType>().ToDictionary(type => type, _ => new ReactiveProperty<int>());

        public int Level => GetPlayerLevel();

        public void Construct(
            AnalyticsService analytics, Session session, SessionConfig sessionConfig, WaveConfig waveConfig)
        {
            _analytics = analytics;
            _session = session;
            _sessionConfig = sessionConfig;
            _waveConfig = waveConfig;
            TagAdvertEventsWithLevel();
        }

        public override void SetCustomDefaultValues()
        {
            DaysLost.Value = 0;
            HasReward = default;
            BestScore.Value = 0;
            LastScore = default;
            Experience.Value = 0;
            FirstLose = SecondLose = FirstNight = false;
            FirstBoss = SecondBoss = ThirdBoss = ForthBoss = false;
            Boosters[BoosterType.Swap].Value = _sessionConfig.DefaultSwitchBoosters;
            Boosters[BoosterType.Delete].Value = _sessionConfig.DefaultDeleteBoosters;
            Boosters[BoosterType.Undo].Value = _sessionConfig.DefaultUndoBoosters;
        }

        public override void SectionLoaded()
        {
            // The day's losses are among all losses. A larger count is damage, and would be reported as milestones.
            DeathForLastDay.Value = Math.Min(DeathForLastDay.Value, DeathCount);
            TagAdvertEventsWithLevel();
        }

        /// <summary>Takes from the game in progress what it shows of the past: a day reached, a night fought.</summary>
        public override void ReconcileWithOthers(IReadOnlySet<ProfileSection> lost)
        {
            if (lost.Contains(_session))
                return;

            BestScore.Value = Math.Max(BestScore.Value, Math.Max(_session.Day.Value, _session.LastScore));
            FirstNight |= _session.Day.Value > 0;
        }

        public int GetPlayerLevel()
        {
            var thresholds = _sessionConfig.LevelExp;
            var passed = 0;
            while (passed < thresholds.Count && thresholds[passed] < Experience.Value)
                passed++;
            return passed + 1;
        }

        public void AddExperience(int exp)
        {
            Experience.Grow(exp);
            TagAdvertEventsWithLevel();
            Log.Info($"Level: {Level} (exp: {Experience.Value})");
        }

        /// <summary>Pays for the day just played. The session's day must already be the next one.</summary>
        public void CompleteDay()
        {
            var newDay = _session.Day.Value;
            DaysLost.Grow(1);
            AddExperience(_sessionConfig.DayExp);

            var boss = _waveConfig.BossSpawn.IndexOf(newDay - 1);
            if (boss >= 0)
                AddExperience(_sessionConfig.BossEndExp.ElementAtOrDefault(boss));

            BestScore.Value = Math.Max(BestScore.Value, newDay);
        }

        public void AddBooster(BoosterType type, int count) => Boosters[type].Grow(count);

        public int GetBoosterCount(BoosterType type) => Boosters.GetValueOrDefault(type)?.Value ?? 0;

        public void ConsumeBooster(BoosterType type)
        {
            if (GetBoosterCount(type) <= 0)
                throw new InvalidOperationException($"Player doesn't have booster '{type}' to use");

            Boosters[type].Grow(-1);
            _analytics.LogEvent(new BoosterUsedEvent(Level, type));
        }

        private void TagAdvertEventsWithLevel()
        {
            _analytics.UpdateParams<InterstitialAdEvent>(LevelParameter, Level);
            _analytics.UpdateParams<RewardedAdEvent>(LevelParameter, Level);
        }
    }
}
