using System.Text;

namespace Korvelin.Platform;

/// <summary>Replaces a file whole or not at all, so that a crash or a full disk leaves the old contents.</summary>
/// <remarks>Outside the platform the player's files are written through <see cref="PlayerFiles"/>.</remarks>
internal static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Writes UTF-8 with no byte-order mark, creating the folder if need be.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, replace: true);

    /// <summary>As <see cref="WriteAllBytes"/>, but fails with an <see cref="IOException"/> where a file is.</summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, replace: false);

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool replace)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + TemporarySuffix;
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, path, overwrite: replace);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
