using R3;

namespace Korvelin.Core;

/// <summary>Silences music and sounds for as long as anybody holds the mute.</summary>
public static class AudioUtility
{
    /// <summary>Takes one hold, which disposing the result releases.</summary>
    public static IDisposable DisableAudio(CommonProfile? profile) => Engine.Current.Local<DisposableAudio>()
        .Hold(profile ?? throw new InvalidOperationException("Can't find current common profile"));

    /// <summary>The mute that all holders share, with the settings to go back to.</summary>
    private sealed class DisposableAudio : IDisposable
    {
        private CommonProfile _profile = null!;
        private AudioState _currentMusicState;
        private AudioState _currentSoundsState;
        private int _counter;

        public DisposableAudio Hold(CommonProfile profile)
        {
            if (_counter++ == 0)
            {
                _profile = profile;
                _currentMusicState = Silence(profile.Music);
                _currentSoundsState = Silence(profile.Sounds);
            }

            return this;
        }

        public void Dispose()
        {
            if (_counter == 0 || --_counter > 0)
                return;

            _profile.Music.Value = _currentMusicState;
            _profile.Sounds.Value = _currentSoundsState;
        }

        private static AudioState Silence(ReactiveProperty<AudioState> setting)
        {
            var before = setting.Value;
            if (before == AudioState.Enabled)
                setting.Value = AudioState.TemporaryMuted;
            return before;
        }
    }
}
