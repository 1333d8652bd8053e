namespace Quennet.Zoradi.Desktop;

/// <summary>The folder of saves and settings, held against other copies of the game until disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "instance.lock";

    // The system lets go of the lock when the process ends, however it ends, so none is ever stale.
    private readonly FileStream _lock;

    /// <param name="path">Null for the user's application-data folder.</param>
    /// <exception cref="LaunchException">It cannot be written, or another copy holds it.</exception>
    public DataFolder(string? path)
    {
        Path = System.IO.Path.GetFullPath(path ?? DefaultPath);
        try
        {
            Directory.CreateDirectory(Path);
            File.Create(PathOf(System.IO.Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock();
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            throw new LaunchException(
                $"Cannot write to the data folder {Path}; choose another with --data-dir. {error.Message}");
        }
    }

    public string Path { get; }

    private static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zoradi");

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => _lock.Dispose();

    private FileStream TakeLock()
    {
        try
        {
            return File.Open(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf(LockName)))
        {
            throw new LaunchException($"Another copy is already running with the data folder {Path}.");
        }
    }
}
