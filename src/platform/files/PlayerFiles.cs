using System.Text;

namespace Korvelin.Platform;

/// <summary>The one way to the player's files: each is replaced whole, and a disk that refuses it is told once.</summary>
/// <remarks>
/// A full or read-only disk is the player's surroundings, not a fault of the game, so its refusal is one line
/// without the calls that led to it. That line is not said again for the same file until the file has been written:
/// a game that saves at every move would otherwise fill the terminal. The repeats go to the log file alone.
/// </remarks>
public sealed class PlayerFiles
{
    /// <summary>Added to the name of a file that could not be read whole, for the copy kept before it is replaced.</summary>
    public const string DamagedSuffix = ".bad";

    private readonly HashSet<string> _refused = [];

    /// <summary>Replaces the file with the text, as UTF-8 without a byte-order mark.</summary>
    /// <param name="keepOld">Copies what the file holds to its <see cref="DamagedSuffix"/> name first.</param>
    /// <returns>False when the disk refused; the old file then stands.</returns>
    public static bool TryWrite(string path, string text, bool keepOld = false) =>
        TryWrite(path, Encoding.UTF8.GetBytes(text), keepOld);

    /// <inheritdoc cref="TryWrite(string, string, bool)"/>
    public static bool TryWrite(string path, byte[] bytes, bool keepOld = false) => Try(path, "save", () =>
    {
        if (keepOld)
            KeepAside(path);
        AtomicFile.WriteAllBytes(path, bytes);
    });

    /// <summary>Removes the file, if it is there.</summary>
    /// <param name="keepOld">Moves it to its <see cref="DamagedSuffix"/> name instead.</param>
    /// <returns>False when the disk refused.</returns>
    public static bool TryDelete(string path, bool keepOld = false) => Try(path, "remove", () =>
    {
        if (keepOld)
            KeepAside(path);
        File.Delete(path);
    });

    private static void KeepAside(string path)
    {
        if (File.Exists(path))
            AtomicFile.WriteAllBytes(path + DamagedSuffix, File.ReadAllBytes(path));
    }

    private static bool Try(string path, string verb, Action change)
    {
        try
        {
            change();
            Engine.CurrentOrNone?.Local<PlayerFiles>()._refused.Remove(path);
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            var line = $"Could not {verb} {Path.GetFileName(path)}, so the last save stands: {error.Message}";
            if (Engine.Current.Local<PlayerFiles>()._refused.Add(path))
                Engine.Current.Logger.Write(LogLevel.Error, line, withStackTrace: false);
            else
                Log.Info(line);
            return false;
        }
    }
}
