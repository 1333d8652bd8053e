/*
 * Writes the header first, with sizes worked out from the channel count and length, then the
 * samples frame by frame.
 */
namespace Zoradi.Sound;

/// <summary>Writes signals as the channels of a 16-bit PCM wave file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// What follows the size field, up to the samples: 4 for WAVE, 8 + 16 for the format chunk, and
    /// 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static void Write(string path, Signal[] channels)
    {
        // The first channel sets the length, so no other may be shorter.
        var frames = channels[0].Length;
        var frameBytes = channels.Length * sizeof(short);
        using var writer = new BinaryWriter(new BufferedStream(File.Create(path), 1 << 16));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + frames * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);

        for (var i = 0; i < frames; i++)
        {
            // Channels are interleaved. A sample of 1 becomes 32767, while 1.1 overflows and
            // throws.
            foreach (var channel in channels)
                writer.Write(checked((short)MathF.Round(channel.Samples[i] * short.MaxValue)));
        }
    }
}
