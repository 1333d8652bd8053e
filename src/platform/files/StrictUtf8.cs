using System.Text;

namespace Korvelin.Platform;

/// <summary>Reads what the game wrote as UTF-8: a byte that is not UTF-8 is damage, not a character to guess at.</summary>
public static class StrictUtf8
{
    private static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text of the bytes, past a byte-order mark that a text editor may have left before them.</summary>
    /// <exception cref="DecoderFallbackException">A byte is not UTF-8.</exception>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        var mark = "\uFEFF"u8;
        return Encoding.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    /// <summary>The whole text of a file.</summary>
    /// <exception cref="DecoderFallbackException">A byte is not UTF-8.</exception>
    public static string ReadAllText(string path) => Decode(File.ReadAllBytes(path));
}
