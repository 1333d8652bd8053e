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
        private Session _session = null!;
        private General _general = null!;

        /// <summary>Asks every running tutorial to stop where it is.</summary>
        public event Action? OnFreezeProgress;

        /// <summary>Never null once the profile has loaded.</summary>
        public TutorialInfo MainTutorial { get; private set; } = null!;

        public List<TutorialInfo> AdditionalTutorials { get; } = [];

        /// <summary>The template that <see cref="AdditionalTutorials"/> is built from.</summary>
        public List<TutorialInfo> Tutorials { get; } = CreateTemplate();

        public void Construct(TutorialConfig config, Session session, General general)
        {
            _config = config;
            _session = session;
            _general = general;
        }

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

        /// <summary>Keeps one record of each later tutorial that the game knows, and adds any still missing.</summary>
        public override void SectionLoaded()
        {
            MainTutorial.Type = _config.MainTutorial;
            KeepKnownOnce(Tutorials);
            Tutorials.AddRange(CreateTemplate().ExceptBy(Tutorials.ConvertAll(info => info.Type), info => info.Type));
            KeepKnownOnce(AdditionalTutorials);
            AddMissingRecords();
        }

        /// <summary>
        /// Counts every lesson as done for a player whom the other sections show to be past the first day's, so that
        /// no lesson lays its board or its words over a game in progress. A new player, or one in the middle of the
        /// first day's lessons, starts them again. A player whom only the board shows to be past them has not met
        /// a night yet, and keeps the later lessons still to come.
        /// </summary>
        public override void ReconcileWithOthers(IReadOnlySet<ProfileSection> lost)
        {
            var isSessionKept = !lost.Contains(_session);
            var hasFoughtNight = (!lost.Contains(_general) && _general.FirstNight)
                || (isSessionKept && _session.Day.Value > 0);
            var hasOwnBoard = isSessionKept
                && (_session.IsOwnBoard ?? (_session.State.Value is { } board && !HoldsLessonBoard(board)));
            if (hasFoughtNight)
            {
                foreach (var info in AdditionalTutorials)
                    info.Completed = true;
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

        /// <summary>Whether the board is still much as the first lesson laid it out.</summary>
        private bool HoldsLessonBoard(MergesState board)
        {
            var laid = _config.TutorialInitialValues.FindAll(square => board.IsValid(square.Key));
            var kept = laid.Count(square => board[square.Key] == new MergesCell(square.Value.Type, square.Value.Level));
            return laid.Count > 0 && kept >= LessonBoardShare * laid.Count;
        }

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
