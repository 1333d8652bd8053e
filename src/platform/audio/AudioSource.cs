namespace Korvelin.Platform;

/// <summary>A sound that belongs to a scene object, and stops when the object is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly AudioPlayer _player = new(AudioSystem.Current.Mixer, AudioSystem.Current.Mixer.Master);

    public required AudioClip Clip { get; init; }

    /// <summary>Whether to play each time the object becomes active.</summary>
    public bool PlayOnAwake { get; init; }

    public bool Mute
    {
        get => _player.Mute;
        set => _player.Mute = value;
    }

    public void Play() => _player.PlayOneShot(Clip);

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => _player.Stop();
}
