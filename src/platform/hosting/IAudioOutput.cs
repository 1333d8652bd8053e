namespace Korvelin.Platform;

/// <summary>A device that plays a queue of interleaved stereo samples.</summary>
public interface IAudioOutput
{
    const int SampleRate = 44100;
    const int Channels = 2;

    /// <summary>How many frames (one sample per channel) are queued and not yet played.</summary>
    int QueuedFrames { get; }

    void Enqueue(ReadOnlySpan<float> samples);
}
