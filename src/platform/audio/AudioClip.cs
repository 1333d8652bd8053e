using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Korvelin.Platform;

/// <summary>A 16-bit recording, mono or stereo, whose length is known without reading its samples.</summary>
public sealed class AudioClip
{
    private const int BitsPerSample = 16;

    private readonly Lazy<short[]> _samples;

    public AudioClip(string name, int channels, short[] samples)
        : this(name, channels, samples.Length / channels, () => samples)
    {
    }

    private AudioClip(string name, int channels, int frames, Func<short[]> readSamples)
    {
        Name = name;
        Channels = channels;
        Length = (float)frames / AudioMixer.SampleRate;
        _samples = new Lazy<short[]>(readSamples, LazyThreadSafetyMode.None);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Interleaved, and read from the file on first use.</summary>
    internal short[] Samples => _samples.Value;

    /// <summary>Reads the header of a WAV file. The samples stay on disk until they are needed.</summary>
    public static AudioClip FromFile(string path)
    {
        using var reader = new WaveFileReader(path);
        var format = reader.WaveFormat;
        if (format is not { BitsPerSample: BitsPerSample, SampleRate: AudioMixer.SampleRate, Channels: 1 or 2 })
        {
            throw new InvalidDataException(
                $"{path} is {format}; a clip must be {BitsPerSample}-bit, {AudioMixer.SampleRate} Hz, mono or stereo.");
        }

        var name = Path.GetFileNameWithoutExtension(path);
        return new AudioClip(name, format.Channels, (int)reader.SampleCount, () => ReadSamples(path));
    }

    /// <summary>Reads the samples now, so that the first play does not wait for the disk.</summary>
    public void Preload() => _ = Samples;

    private static short[] ReadSamples(string path)
    {
        using var reader = new WaveFileReader(path);
        var samples = new short[reader.SampleCount * reader.WaveFormat.Channels];
        reader.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
