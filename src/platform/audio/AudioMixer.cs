using NAudio.Effects;
using NAudio.Wave;
using NAudio.Wave.SampleProviders;

namespace Korvelin.Platform;

/// <summary>Sums what is playing through a tree of groups into one stereo signal that never clips.</summary>
/// <remarks>The device's thread calls <see cref="Read"/>; all else belongs to the game's.</remarks>
public sealed class AudioMixer
{
    public const int SampleRate = IAudioOutput.SampleRate;
    public const int Channels = IAudioOutput.Channels;

    private readonly Lock _voicesGate = new();
    private readonly List<AudioGroup> _groups = [];
    private readonly List<Voice> _voices = [];
    private readonly MixingSampleProvider _sum;
    private readonly LimiterEffect _limiter = new() { TruePeak = false };
    private float _transitionLength;
    private float _transitionElapsed;

    /// <param name="isAudible">False when there is no device: levels still move, but no sample is ever read.</param>
    public AudioMixer(bool isAudible)
    {
        IsAudible = isAudible;
        var format = WaveFormat.CreateIeeeFloatWaveFormat(SampleRate, Channels);
        _sum = new MixingSampleProvider(format) { ReadFully = true };
        _limiter.Configure(format);
        Master = new AudioGroup(nameof(Master), null, 0f);
        _groups.Add(Master);
    }

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<AudioClip, AudioPlayer>? Played;

    public bool IsAudible { get; }

    public AudioGroup Master { get; }

    /// <summary>The snapshot that the mixer is at, or on its way to.</summary>
    public AudioSnapshot? Snapshot { get; private set; }

    public AudioGroup AddGroup(string name, AudioGroup parent, float defaultLevel = 0f)
    {
        var group = new AudioGroup(name, parent, defaultLevel);
        _groups.Add(group);
        return group;
    }

    /// <summary>Moves a snapshot transition on by real seconds.</summary>
    public void Advance(float seconds)
    {
        if (_transitionElapsed >= _transitionLength)
            return;
        _transitionElapsed += seconds;
        BlendGroups(MathF.Min(1f, _transitionElapsed / _transitionLength));
    }

    /// <summary>
    /// Makes all changes since the last call heard at once: no sample is mixed from half a frame's work.
    /// </summary>
    public void Commit()
    {
        lock (_voicesGate)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsNew)
                    _sum.AddMixerInput(voice);
                voice.Commit();
            }
        }
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Read(Span<float> buffer)
    {
        lock (_voicesGate)
            _sum.Read(buffer);
        _limiter.Process(buffer);
    }

    internal void BeginTransition(AudioSnapshot snapshot, float seconds)
    {
        Snapshot = snapshot;
        _transitionLength = seconds;
        _transitionElapsed = 0f;
        foreach (var group in _groups)
            group.BeginTransition();
        if (seconds <= 0f)
            BlendGroups(1f);
    }

    internal Voice? Play(AudioPlayer owner, AudioClip clip, bool loops)
    {
        Played?.Invoke(clip, owner);
        if (!IsAudible)
            return null;

        clip.Open();
        lock (_voicesGate)
        {
            var voice = _voices.Find(static voice => voice.Owner is null);
            if (voice is null)
                _voices.Add(voice = new Voice(_sum.WaveFormat));
            voice.Start(owner, clip, loops);
            return voice;
        }
    }

    internal void FadeOut(AudioPlayer owner)
    {
        lock (_voicesGate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Owner == owner)
                    voice.FadeOut();
            }
        }
    }

    private void BlendGroups(float progress)
    {
        foreach (var group in _groups)
            group.Blend(Snapshot!.LevelOf(group), progress);
    }
}
