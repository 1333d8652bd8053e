using System.Text;

namespace Korvelin.Platform;

/// <summary>A file of lines that cannot fill the disk: at its cap it becomes "name.old" and starts afresh.</summary>
/// <remarks>Not safe across threads. It holds no handle between calls, so the file may be read or deleted.</remarks>
public sealed class CappedFile(string path, long maxBytes = CappedFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1024 * 1024;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Where the lines from before the last roll-over are kept.</summary>
    public string OldPath => Path + ".old";

    /// <summary>Adds a line. False when the disk refused it: a record of the game must never stop the game.</summary>
    public bool TryAppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            var file = new FileInfo(Path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + bytes.Length > maxBytes)
                File.Move(Path, OldPath, overwrite: true);

            File.AppendAllBytes(Path, bytes);
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return false;
        }
    }
}
