namespace Korvelin.Platform;

/// <summary>Plays a loop and any number of overlapping one-shots on a group, under one mute switch.</summary>
public sealed class AudioPlayer(AudioMixer mixer, AudioGroup group)
{
    private Voice? _loopVoice;

    public AudioGroup Group => group;

    /// <summary>A muted player goes on playing unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>The clip that is looping, if any.</summary>
    public AudioClip? Loop { get; private set; }

    internal float Gain => Mute ? 0f : group.Gain;

    public void PlayOneShot(AudioClip clip) => mixer.Play(this, clip, loops: false);

    /// <summary>Loops the clip from its start, in place of the one before.</summary>
    public void PlayLooped(AudioClip clip)
    {
        _loopVoice?.FadeOut();
        Loop = clip;
        _loopVoice = mixer.Play(this, clip, loops: true);
    }

    public void Stop()
    {
        mixer.FadeOut(this);
        Loop = null;
        _loopVoice = null;
    }
}
