using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet;

/// <summary>The stings at dusk and at dawn, and the change of music that follows each.</summary>
public sealed class NightAudio
{
    private const MixerGroup MusicGroup = MixerGroup.BaseNightMusicTheme;
    private const float MusicLevel = -4;
    private const float SilentLevel = -80;

    /// <summary>The shares of the stings that sound before the music changes.</summary>
    private const float DuskStingShare = 0.15f, DawnStingShare = 0.5f;

    /// <summary>The seconds that the music takes to change.</summary>
    private const float CrossFade = 1, CrossFadeAfterLoss = 0.5f;

    private AudioManager _audioManager = null!;
    private WaveConfig _waveConfig = null!;
    private Profile.Session _session = null!;
    private CancellationToken _cancellationToken;

    public void Construct(
        AudioManager audioManager, WaveConfig waveConfig, Profile.Session session, CancellationToken cancellation) =>
        (_audioManager, _waveConfig, _session, _cancellationToken) = (audioManager, waveConfig, session, cancellation);

    /// <summary>Ends when the night's music has started.</summary>
    public async Flow PlayDusk()
    {
        _audioManager.LerpAudioTask(MusicGroup, 0, SilentLevel, MusicLevel).Forget();
        await PlaySting(SoundType.WaveStart, MixerGroup.Dragons, DuskStingShare);

        _audioManager.PlayOneShot(SoundType.NightGate, MixerGroup.Sound);
        _audioManager.ChangeAudioMixerSnapshot(_audioManager.NightAudioMixerSnapshot, CrossFade);
        if (_waveConfig.BossSpawn.Contains(_session.Day.Value))
            _audioManager.PlayMusicLooped(SoundType.NightDragonMusic, MusicGroup);
        else
            _audioManager.PlayMusicLooped(_audioManager.NightDragonLittle, MusicGroup);
    }

    /// <summary>The session must already hold the night's outcome.</summary>
    public async Flow PlayDawn()
    {
        var (sting, fade) = _session.CanContinue ? (SoundType.Win, CrossFade) : (SoundType.Lose, CrossFadeAfterLoss);
        _audioManager.LerpAudioTask(MusicGroup, 0, MusicLevel, SilentLevel).Forget();
        await PlaySting(sting, MixerGroup.Music, DawnStingShare);
        _audioManager.ChangeAudioMixerSnapshot(_audioManager.DayAudioMixerSnapshot, fade);
    }

    private Flow PlaySting(SoundType sting, MixerGroup group, float shareToWait)
    {
        _audioManager.PlayOneShot(sting, group);
        return Flow.DelayReal(_audioManager.GetAudioClip(sting)!.Length * shareToWait, _cancellationToken);
    }
}
