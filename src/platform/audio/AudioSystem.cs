namespace Korvelin.Platform;

/// <summary>The application's mixer and clips. Once a frame it tops up the host's device from the mixer.</summary>
public sealed class AudioSystem : ILateUpdatable
{
    // Long enough to ride out a slow frame, short enough that a sound still seems to answer the touch.
    private const float QueuedSeconds = 0.07f;
    private const int QueuedFrames = (int)(QueuedSeconds * AudioMixer.SampleRate);

    // Longer clips are music, most of which a run never plays, so it stays on disk until then.
    private const float MaxPreloadedSeconds = 10f;

    private readonly IAudioOutput? _device = Engine.Current.Host.Audio;
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly float[] _buffer = new float[QueuedFrames * AudioMixer.Channels];

    public AudioSystem()
    {
        Mixer = new AudioMixer(isAudible: _device is not null);
        Engine.Current.Loop.Add(this);
    }

    public static AudioSystem Current => Engine.Current.Local<AudioSystem>();

    public AudioMixer Mixer { get; }

    /// <summary>The shipped clip of that name, from assets/sound.</summary>
    public AudioClip LoadClip(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
            return clip;

        clip = _clips[name] = AudioClip.FromFile(ContentFiles.PathOf($"sound/{name}.wav"));
        if (Mixer.IsAudible && clip.Length <= MaxPreloadedSeconds)
            clip.Preload();
        return clip;
    }

    public void LateUpdate()
    {
        Mixer.Advance(Time.RealDelta);
        if (_device is null || QueuedFrames - _device.QueuedFrames is not (> 0 and var missing))
            return;

        var samples = _buffer.AsSpan(0, missing * AudioMixer.Channels);
        Mixer.Read(samples);
        _device.Enqueue(samples);
    }
}
