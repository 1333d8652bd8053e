using Korvelin.Core;
using R3;
using static Quennet.Zoradi.SoundType;

namespace Quennet.Zoradi;

/// <summary>Plays the game's sounds and music on the mixer's groups, as the player's switches allow.</summary>
public sealed class AudioManager : Component, IInitializable
{
    private readonly Dictionary<MixerGroup, AudioPlayer> _musics = [];
    private readonly Dictionary<MixerGroup, AudioPlayer> _sounds = [];

    // Per group, the real times at which its limited sounds end.
    private readonly Dictionary<MixerGroup, List<double>> _limitedSoundEnds = [];

    private Dictionary<SoundType, AudioClip?> _clips = [];
    private CommonProfile _profile = null!;
    private IDisposable? _switches;

    public required Func<AudioDatabase> AudioDatabaseSource { get; init; }

    public required AudioMixer AudioMixer { get; init; }

    public required IReadOnlyDictionary<MixerGroup, AudioGroup> Groups { get; init; }

    public required AudioSnapshot DayAudioMixerSnapshot { get; init; }

    public required AudioSnapshot NightAudioMixerSnapshot { get; init; }

    public required AudioSnapshot TutorialAudioMixerSnapshot { get; init; }

    public List<SoundType> BallistaShootSounds { get; set; } = [BallistaShoot1, BallistaShoot2, BallistaShoot3];

    public List<SoundType> CannonShootSounds { get; set; } = [CannonShoot1, CannonShoot2, CannonShoot3];

    /// <summary>The towers' shots.</summary>
    public List<SoundType> ZoradIhootSounds { get; set; } = [ArrowShoot1, ArrowShoot2, ArrowShoot3];

    public List<SoundType> DragonDieSounds { get; set; } =
        [DragonDie1, DragonDie2, DragonDie3, DragonDie4, DragonDie5, DragonDie6];

    public List<SoundType> DropSounds { get; set; } = [Drop1, Drop2, Drop3];

    public List<SoundType> MoveSounds { get; set; } = [Moving1, Moving2, Moving3];

    public List<SoundType> TutorGirlAppear { get; set; } = [TutorGirlAppear1, TutorGirlAppear2, TutorGirlAppear3];

    public List<SoundType> TutorGirlDisappear { get; set; } =
        [TutorGirlDisappear1, TutorGirlDisappear2, TutorGirlDisappear3];

    public List<SoundType> NightDragonLittle { get; set; } = [NightDragonMusic, NightDragonLittle1, NightDragonLittle2];

    public void Construct(CommonProfile profile) => _profile = profile;

    public void Initialize()
    {
        _clips = AudioDatabaseSource().SoundsInfo.ToDictionary(info => info.Type, info => info.Sound);
        _switches = Disposable.Combine(
            _profile.Music.Subscribe(_ => MusicState()),
            _profile.Sounds.Subscribe(_ => SoundState()));
    }

    public AudioClip? GetAudioClip(SoundType type) => _clips.GetValueOrDefault(type);

    public void PlayOneShot(SoundType type, MixerGroup group)
    {
        if (type != None)
            PlayOneShot(RequireClip(type), group);
    }

    /// <summary>Plays the sound unless that many limited sounds, of any kind, already sound on the group.</summary>
    /// <returns>Whether it played.</returns>
    public bool PlayOneShotLimited(MixerGroup group, SoundType type, int limit)
    {
        var clip = RequireClip(type);
        if (!_limitedSoundEnds.TryGetValue(group, out var ends))
            ends = _limitedSoundEnds[group] = [];

        ends.RemoveAll(static end => end <= Time.Real);
        if (ends.Count >= limit)
            return false;

        PlayOneShot(clip, group);
        ends.Add(Time.Real + clip.Length);
        return true;
    }

    /// <summary>The same for the first of the variants, which are rotated if it played.</summary>
    public void PlayOneShotLimited(MixerGroup group, List<SoundType> variants, int limit)
    {
        if (PlayOneShotLimited(group, variants[0], limit))
            Rotate(variants);
    }

    /// <summary>Loops the music on the group, from its start, in place of what looped there.</summary>
    public void PlayMusicLooped(SoundType type, MixerGroup group)
    {
        var clip = GetAudioClip(type) ?? throw new InvalidOperationException("No sound added for looped");
        PlayerOf(_musics, group, _profile.Music.Value).PlayLooped(clip);
    }

    /// <summary>The same for the first of the variants, which are then rotated.</summary>
    public void PlayMusicLooped(List<SoundType> variants, MixerGroup group)
    {
        var type = variants[0];
        Rotate(variants);
        PlayMusicLooped(type, group);
    }

    public void ChangeAudioMixerSnapshot(AudioSnapshot snapshot, float time) => snapshot.TransitionTo(time);

    /// <summary>Moves a group's level in dB over scaled seconds. From then on, snapshots leave it alone.</summary>
    public async Flow LerpAudioTask(MixerGroup group, float duration, float from, float to)
    {
        var fader = Groups[group];
        for (var elapsed = 0f; elapsed < duration;)
        {
            fader.Level = float.Lerp(from, to, elapsed / duration);
            elapsed += Time.Delta;
            await Flow.NextFrame();
        }

        fader.Level = to;
    }

    /// <summary>Applies the music switch to everything that loops.</summary>
    public void MusicState() => Apply(_profile.Music.Value, _musics);

    /// <summary>Applies the sound switch to every one-shot, whatever its group.</summary>
    public void SoundState() => Apply(_profile.Sounds.Value, _sounds);

    protected override void OnDestroy()
    {
        _switches?.Dispose();
        foreach (var player in _musics.Values.Concat(_sounds.Values))
            player.Stop();
    }

    private static void Apply(AudioState state, Dictionary<MixerGroup, AudioPlayer> players)
    {
        foreach (var player in players.Values)
            player.Mute = state.IsMuted();
    }

    private static void Rotate(List<SoundType> variants)
    {
        var last = variants[^1];
        variants.RemoveAt(variants.Count - 1);
        variants.Insert(0, last);
    }

    private void PlayOneShot(AudioClip clip, MixerGroup group) =>
        PlayerOf(_sounds, group, _profile.Sounds.Value).PlayOneShot(clip);

    private AudioClip RequireClip(SoundType type) =>
        GetAudioClip(type) ?? throw new InvalidOperationException($"No sound added for {type} type");

    private AudioPlayer PlayerOf(Dictionary<MixerGroup, AudioPlayer> players, MixerGroup group, AudioState state)
    {
        if (!players.TryGetValue(group, out var player))
            player = players[group] = new AudioPlayer(AudioMixer, Groups[group]) { Mute = state.IsMuted() };
        return player;
    }
}
