namespace Korvelin.Platform;

/// <summary>A device that plays interleaved stereo samples.</summary>
public interface IAudioOutput
{
    const int SampleRate = 44100;
    const int Channels = 2;

    /// <summary>What it reads, on a thread of its own so that a slow frame is never heard. Null is silence.</summary>
    AudioMixer? Source { get; set; }
}
