using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using NAudio.Wave;

namespace Korvelin.Platform;

/// <summary>A 16-bit recording, mono or stereo. One from a file stays there, and is read as it plays.</summary>
public sealed class AudioClip : IDisposable
{
    private const int BitsPerSample = 16;

    private readonly short[]? _samples;
    private readonly string? _path;
    private readonly long _firstByte;
    private SafeFileHandle? _file;

    public AudioClip(string name, int channels, short[] samples) =>
        (Name, Channels, SampleCount, _samples) = (name, channels, samples.Length, samples);

    private AudioClip(string path, int channels, int sampleCount, long firstByte) =>
        (Name, Channels, SampleCount, _path, _firstByte) =
        (Path.GetFileNameWithoutExtension(path), channels, sampleCount, path, firstByte);

    public string Name { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)(SampleCount / Channels) / AudioMixer.SampleRate;

    /// <summary>Those of all channels together.</summary>
    internal int SampleCount { get; }

    /// <summary>Reads the header of a WAV file.</summary>
    public static AudioClip FromFile(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new WaveFileReader(file);
        var format = reader.WaveFormat;
        if (format is not { BitsPerSample: BitsPerSample, SampleRate: AudioMixer.SampleRate, Channels: 1 or 2 })
        {
            throw new InvalidDataException(
                $"{path} is {format}; a clip must be {BitsPerSample}-bit, {AudioMixer.SampleRate} Hz, mono or stereo.");
        }

        // Rewinding the reader leaves the file at the first sample.
        reader.Position = 0;
        return new AudioClip(path, format.Channels, (int)reader.SampleCount * format.Channels, file.Position);
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// Makes it ready to be read. Whoever plays it calls this, and so is the one to hear of a failure.
    /// </summary>
    internal void Open()
    {
        if (_path is not null)
            _file ??= File.OpenHandle(_path, share: FileShare.Read | FileShare.Delete);
    }

    /// <summary>
    /// Fills the span with interleaved samples from a position on, with silence for any that are lost.
    /// </summary>
    internal void Read(int position, Span<short> samples)
    {
        if (_file is null)
        {
            _samples.AsSpan(position, samples.Length).CopyTo(samples);
            return;
        }

        var bytes = MemoryMarshal.AsBytes(samples);
        bytes[RandomAccess.Read(_file, bytes, _firstByte + (long)position * sizeof(short))..].Clear();
    }
}
