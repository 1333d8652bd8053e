/*
 * Connects the mixer to the host's device, if there is one, moves it on each late update, and owns
 * the clips it has loaded until Dispose.
 */
namespace Korvelin.Platform;

/// <summary>The application's mixer and clips. The host's device plays the mixer, except during a pause.</summary>
public sealed class AudioSystem : ILateUpdatable, IDisposable
{
    private readonly IAudioOutput? _device = Engine.Current.Host.Audio;
    private readonly Dictionary<string, AudioClip> _clips = [];

    public AudioSystem()
    {
        var engine = Engine.Current;
        Mixer = new AudioMixer(isAudible: _device is not null);
        engine.Loop.Add(this);
        engine.Lifecycle.PauseChanged += SetPaused;
        // This first call is what hands the mixer to the device, unless already paused, so Mixer
        // must exist.
        SetPaused(engine.Lifecycle.IsPaused);
    }

    public static AudioSystem Current => Engine.Current.Local<AudioSystem>();

    public AudioMixer Mixer { get; }

    /// <summary>The shipped clip of that name, from assets/sound.</summary>
    public AudioClip LoadClip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            clip = _clips[name] = AudioClip.FromFile(ContentFiles.PathOf($"sound/{name}.wav"));
        return clip;
    }

    public void LateUpdate()
    {
        // Advancing first lets Commit pass this frame's group levels on to the voices.
        Mixer.Advance(Time.RealDelta);
        Mixer.Commit();
    }

    public void Dispose()
    {
        // Detached before the clips close, because voices read from their files while playing.
        _device?.Source = null;
        foreach (var clip in _clips.Values)
            clip.Dispose();
    }

    private void SetPaused(bool isPaused) => _device?.Source = isPaused ? null : Mixer;
}
