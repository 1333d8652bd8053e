using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>How far the player is in the main tutorial and in each later one.</summary>
    public sealed class Tutorial : ProfileSection
    {
        // Only for a session file that does not say whose board it holds. A pupil's board keeps about half of the
        // first lesson's squares as it laid them, and seldom less than two fifths; a dealt board seldom keeps a
        // third. The two can meet, and the board is only a guess: a pupil at the last lesson may pass for a player
        // past them, and one who has just finished them, for a pupil.
        private const float LessonBoardShare = 0.4f;

        private TutorialConfig _config = null!;
        private IMergesConfig _mergesConfig = null!;
        private SessionConfig _sessionConfig = null!;
        private WaveConfig _waveConfig = null!;
        private Session _session = null!;
        private General _general = null!;

        /// <summary>Asks every running tutorial to stop where it is.</summary>
        public event Action? OnFreezeProgress;

        /// <summary>Never null once the profile has loaded.</summary>
        public TutorialInfo MainTutorial { get; private set; } = null!;

        public List<TutorialInfo> AdditionalTutorials { get; } = [];

        /// <summary>The template that <see cref="AdditionalTutorials"/> is built from.</summary>
        public List<TutorialInfo> Tutorials { get; } = CreateTemplate();

        public void Construct(
            TutorialConfig config, SessionConfig sessionConfig, WaveConfig waveConfig, Session session, General general)
        {
            _config = config;
            _sessionConfig = sessionConfig;
            _waveConfig = waveConfig;
            _session = session;
            _general = general;
        }

        public void Construct(IMergesConfig mergesConfig) => _mergesConfig = mergesConfig;

        public override void SetCustomDefaultValues()
        {
            MainTutorial = new TutorialInfo(_config.MainTutorial);
            AdditionalTutorials.Clear();
            AddMissingRecords();
        }

        /// <summary>Every file holds one record of each later tutorial, in its progress and in its template.</summary>
        public override IEnumerable<string> FindLosses()
        {
            var known = CreateTemplate().ConvertAll(info => info.Type).Order();
            if (!AdditionalTutorials.Select(info => info.Type).Order().SequenceEqual(known))
                yield return $"one record of each later tutorial in {nameof(AdditionalTutorials)}";
            if (!Tutorials.Select(info => info.Type).Order().SequenceEqual(known))
                yield return $"one record of each later tutorial in {nameof(Tutorials)}";
        }

        /// <summary>Brings each piece of a lesson's board above today's top level down to it.</summary>
        public override void SettleAfterRead()
        {
            var boards = Records().SelectMany(info => (MergesState?[])[info.InitialState, info.CurrentState]);
            var fitted = boards.OfType<MergesState>().Sum(board => StoredBoard.Fit(board, _mergesConfig));
            StoredBoard.ReportFitted($"{Name}.json", fitted, _mergesConfig);
        }

        /// <summary>
        /// Keeps one record of each later tutorial that the game knows, and adds any still missing. A square of a
        /// lesson's board that holds no known piece is given one, and a board of a size that no rules have is lost.
        /// </summary>
        public override void SectionLoaded()
        {
            MainTutorial.Type = _config.MainTutorial;
            KeepKnownOnce(Tutorials);
            Tutorials.AddRange(CreateTemplate().ExceptBy(Tutorials.ConvertAll(info => info.Type), info => info.Type));
            KeepKnownOnce(AdditionalTutorials);
            AddMissingRecords();
            foreach (var info in Records())
            {
                info.InitialState = Sized(info.InitialState);
                info.CurrentState = Sized(info.CurrentState);
            }

            MergesState? Sized(MergesState? board)
            {
                if (board is null || !StoredBoard.HasSizeOfSomeRules(board))
                    return null;

                StoredBoard.Mend(board, _mergesConfig);
                return board;
            }
        }

        /// <summary>
        /// Counts the first day's lessons as done for a player whom the other sections show to be past them, so that
        /// no lesson lays its board or its words over a game in progress, and each later lesson as done where they
        /// show that the player has reached it. A new player, or one in the middle of the first day's lessons, starts
        /// them again. A later lesson that may still be to come waits for its moment.
        /// </summary>
        public override void ReconcileWithOthers(IReadOnlySet<ProfileSection> lost)
        {
            // A lost section holds a new player's values, which remember nothing.
            var session = lost.Contains(_session) ? null : _session;
            var general = lost.Contains(_general) ? null : _general;
            var hasFoughtNight = general?.FirstNight == true || session?.Day.Value > 0;
            var hasOwnBoard = session is not null
                && (session.IsOwnBoard ?? (session.State.Value is { } board && !HoldsLessonBoard(board)));
            foreach (var info in AdditionalTutorials)
            {
                info.Completed |= info.Type switch
                {
                    TutorialType.NightTutorial => hasFoughtNight,
                    TutorialType.BossesTutorial => HasMetGreatDragon(session, general),
                    TutorialType.DamageTutorial => HasCastleBeenHarmed(session, general),
                    _ => false,
                };
            }

            MainTutorial.Completed |= hasFoughtNight || hasOwnBoard;
        }

        public void FreezeProgress() => OnFreezeProgress?.Invoke();

        public bool IsCompleted(TutorialType type)
        {
            if (MainTutorial.Type == type)
                return MainTutorial.Completed;

            foreach (var info in AdditionalTutorials)
            {
                if (info.Type == type)
                    return info.Completed;
            }

            throw new InvalidOperationException($"Can't found Tutorial with type {type}");
        }

        private static List<TutorialInfo> CreateTemplate() =>
        [
            new(TutorialType.NightTutorial, [TutorialType.MainTutorial]),
            new(TutorialType.BossesTutorial, [TutorialType.MainTutorial, TutorialType.NightTutorial]),
            new(TutorialType.DamageTutorial, [TutorialType.MainTutorial]),
        ];

        // The lesson warns of the first great dragon some days ahead of it. Any great dragon survived, or a day after
        // the first one's, shows that the warnings' days have gone by.
        private bool HasMetGreatDragon(Session? session, General? general) =>
            general is { FirstBoss: true } or { SecondBoss: true } or { ThirdBoss: true } or { ForthBoss: true }
            || (session is not null && _waveConfig.BossSpawn.Count > 0 && session.Day.Value > _waveConfig.BossSpawn[0]);

        // The lesson waits for the first harm. A castle that fell was harmed, and a harmed piece stays in the pool
        // once it is repaired.
        private bool HasCastleBeenHarmed(Session? session, General? general) =>
            general is { FirstLose: true } or { DeathCount: > 0 }
            || (session is not null
                && (session.Health.Value < _sessionConfig.DefaultHealth || session.CastlePartsPool.Count > 0));

        /// <summary>Whether the board is still much as the first lesson laid it out.</summary>
        private bool HoldsLessonBoard(MergesState board)
        {
            var laid = _config.TutorialInitialValues.FindAll(square => board.IsValid(square.Key));
            var kept = laid.Count(square => board[square.Key] == new MergesCell(square.Value.Type, square.Value.Level));
            return laid.Count > 0 && kept >= LessonBoardShare * laid.Count;
        }

        // Null only where a damaged file left a record out, which the load then mends.
        private IEnumerable<TutorialInfo> Records() =>
            Tutorials.Concat(AdditionalTutorials).Append(MainTutorial).OfType<TutorialInfo>();

        private static void KeepKnownOnce(List<TutorialInfo> loaded)
        {
            var unmet = CreateTemplate().Select(info => info.Type).ToHashSet();
            loaded.RemoveAll(info => info is null || !unmet.Remove(info.Type));
        }

        private void AddMissingRecords()
        {
            foreach (var entry in Tutorials)
            {
                if (!AdditionalTutorials.Exists(info => info.Type == entry.Type))
                    AdditionalTutorials.Add(new TutorialInfo(entry.Type, entry.RequestedTypes));
            }
        }
    }
}
