namespace Quennet.Zoradi;

/// <summary>The clip of one sound.</summary>
public sealed class SoundInfo(SoundType type)
{
    public SoundType Type => type;

    public AudioClip? Sound { get; set; }
}
