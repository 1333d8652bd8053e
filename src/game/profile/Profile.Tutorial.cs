using Korvelin.Core;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>How far the player is in the main tutorial and in each later one.</summary>
    public sealed class Tutorial : ProfileSection
    {
        private TutorialConfig _config = null!;

        /// <summary>Asks every running tutorial to stop where it is.</summary>
        public event Action? OnFreezeProgress;

        /// <summary>Never null once the profile has loaded.</summary>
        public TutorialInfo MainTutorial { get; private set; } = null!;

        public List<TutorialInfo> AdditionalTutorials { get; } = [];

        /// <summary>The template that <see cref="AdditionalTutorials"/> is built from.</summary>
        public List<TutorialInfo> Tutorials { get; } = CreateTemplate();

        public void Construct(TutorialConfig config) => _config = config;

        public override void SetCustomDefaultValues()
        {
            MainTutorial = new TutorialInfo(_config.MainTutorial);
            AdditionalTutorials.Clear();
            AddMissingRecords();
        }

        /// <summary>Rebuilds whatever a damaged file left out.</summary>
        public override void SectionLoaded()
        {
            MainTutorial ??= new TutorialInfo(_config.MainTutorial);
            MainTutorial.Type = _config.MainTutorial;
            KeepKnownOnce(Tutorials);
            Tutorials.AddRange(CreateTemplate().ExceptBy(Tutorials.ConvertAll(info => info.Type), info => info.Type));
            KeepKnownOnce(AdditionalTutorials);
            AddMissingRecords();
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
