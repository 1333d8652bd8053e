namespace Korvelin.Platform;

/// <summary>The application's mixer and clips. Once a frame it tops up the host's device from the mixer.</summary>
public sealed class AudioSystem : ILateUpdatable
{
    // Long enough to ride out a slow frame, short enough that a sound still seems to answer the touch.
    private const float QueuedSeconds = 0.07f;

    // Building a scene and rasterizing its art take far longer than a frame, and the music must not stutter.
    private const float QueuedSecondsBeforeStall = 0.6f;

    // Longer clips are music, most of which a run never plays, so it stays on disk until then.
    private const float MaxPreloadedSeconds = 10f;

    private readonly IAudioOutput? _device = Engine.Current.Host.Audio;
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly float[] _buffer = new float[FramesIn(QueuedSeconds) * AudioMixer.Channels];
    private Scene? _scene;
    private bool _expectsStall;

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

    /// <summary>Queues far ahead, once, because the next frames will be slow. A change of scene does this.</summary>
    public void ExpectStall() => _expectsStall = true;

    public void LateUpdate()
    {
        Mixer.Advance(Time.RealDelta);
        if (_device is null)
            return;

        var scene = Engine.Current.Scenes.Active;
        var depth = FramesIn(_expectsStall || scene != _scene ? QueuedSecondsBeforeStall : QueuedSeconds);
        (_scene, _expectsStall) = (scene, false);

        for (var missing = (depth - _device.QueuedFrames) * AudioMixer.Channels; missing > 0; missing -= _buffer.Length)
        {
            var samples = _buffer.AsSpan(0, Math.Min(missing, _buffer.Length));
            Mixer.Read(samples);
            _device.Enqueue(samples);
        }
    }

    private static int FramesIn(float seconds) => (int)(seconds * AudioMixer.SampleRate);
}
