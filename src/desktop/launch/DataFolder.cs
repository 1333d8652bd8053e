namespace Quennet.Zoradi.Desktop;

/// <summary>The folder of saves and settings, held against other copies of the game until disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "instance.lock";

    // The system lets go of the lock when the process ends, however it ends, so none is ever stale.
    private readonly FileStream? _lock;

    /// <param name="path">Null for the user's application-data folder.</param>
    /// <exception cref="LaunchException">No folder is there and none can be made, or another copy holds it.</exception>
    public DataFolder(string? path)
    {
        Path = System.IO.Path.GetFullPath(path ?? DefaultPath);
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            throw new LaunchException(
                $"Cannot write to the data folder {Path}; choose another with --data-dir. {error.Message}");
        }

        try
        {
            File.Create(PathOf(System.IO.Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock(FileMode.OpenOrCreate, FileAccess.Write);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // A full or read-only disk still holds the saves, so the game can be played from them.
            WriteFailure = $"Cannot write to the data folder {Path}, so nothing will be saved. {error.Message}";
            _lock = TakeLock(FileMode.Open, FileAccess.Read);
        }
    }

    public string Path { get; }

    /// <summary>Why the game cannot save this time, or null when it can.</summary>
    public string? WriteFailure { get; }

    private static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zoradi");

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => _lock?.Dispose();

    /// <returns>Null when the folder has no lock to take and cannot be given one.</returns>
    private FileStream? TakeLock(FileMode mode, FileAccess access)
    {
        try
        {
            return File.Open(PathOf(LockName), mode, access, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf(LockName)))
        {
            throw new LaunchException($"Another copy is already running with the data folder {Path}.");
        }
        catch (Exception error) when (access == FileAccess.Read && FileErrors.Covers(error))
        {
            return null;
        }
    }
}
