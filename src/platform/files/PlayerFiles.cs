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
    /// <summary>Ends the name of a copy kept of a file that could not be read whole.</summary>
    public const string DamagedSuffix = ".bad";

    private readonly HashSet<string> _refused = [];

    // Files found damaged that have not been written since: what stands there is no save to fall back on.
    private readonly HashSet<string> _damaged = [];

    /// <summary>Replaces the file with the text, as UTF-8 without a byte-order mark.</summary>
    /// <param name="keepOld">Keeps a copy of what the file holds first, as <see cref="TryKeep"/> does.</param>
    /// <returns>False when the disk refused; the old file then stands.</returns>
    public static bool TryWrite(string path, string text, bool keepOld = false) =>
        TryWrite(path, Encoding.UTF8.GetBytes(text), keepOld);

    /// <inheritdoc cref="TryWrite(string, string, bool)"/>
    public static bool TryWrite(string path, byte[] bytes, bool keepOld = false) => Try(path, "save", () =>
    {
        if (keepOld)
            KeepCopy(path);
        AtomicFile.WriteAllBytes(path, bytes);
    });

    /// <summary>Removes the file, if it is there.</summary>
    /// <param name="keepOld">Keeps a copy of it first, as <see cref="TryKeep"/> does.</param>
    /// <returns>False when the disk refused.</returns>
    public static bool TryDelete(string path, bool keepOld = false) => Try(path, "remove", () =>
    {
        if (keepOld)
            KeepCopy(path);
        File.Delete(path);
    });

    /// <summary>
    /// Keeps a copy of a damaged file beside it, under a name that no other file has: the first of "name.bad",
    /// "name.2.bad", "name.3.bad" and so on. A copy is never replaced, so each damage is kept; the same damage found
    /// again is not kept twice.
    /// </summary>
    /// <param name="refusal">Why the disk refused, for the caller's own line; the refusal is told nowhere else.</param>
    /// <returns>The copy's path, or null when the disk refused.</returns>
    public static string? TryKeep(string path, out string? refusal)
    {
        try
        {
            (var kept, refusal) = (KeepCopy(path), null);
            return kept;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            refusal = error.Message;
            Log.Info($"Could not keep a copy of {path}: {refusal}");
            return null;
        }
    }

    /// <summary>
    /// Tells in one terminal line of a file that could not be read whole, and what became of it. Until the file is
    /// written, a refused save of it says that the damaged file stays.
    /// </summary>
    /// <param name="line">Which file, what was kept and where, and what the game goes on with.</param>
    /// <param name="cause">What the reader found wrong, with its calls, for the log file alone.</param>
    /// <param name="level">Lower for a file that could be read but not used, which is no damage.</param>
    /// <param name="foretellsRefusals">
    /// Whether the line says that the file cannot be replaced yet, so that its refused saves go to the log file alone.
    /// </param>
    public static void ReportDamage(
        string path,
        string line,
        Exception? cause = null,
        LogLevel level = LogLevel.Error,
        bool foretellsRefusals = false)
    {
        var engine = Engine.Current;
        engine.Logger.Write(level, line, withStackTrace: false);
        if (cause is not null)
            engine.Logger.Write(LogLevel.Info, $"What was wrong: {cause}", withStackTrace: false);

        var files = engine.Local<PlayerFiles>();
        files._damaged.Add(path);
        if (foretellsRefusals)
            files._refused.Add(path);
    }

    /// <summary>
    /// Tells in one line of a folder that stands where a file belongs, or a file where a folder does. The line says
    /// that nothing can be saved there, so the refusals that follow go to the log file alone until it is moved.
    /// </summary>
    /// <param name="paths">The files that cannot be saved, whose refusals the line foretells.</param>
    public static void ReportInTheWay(string line, params IEnumerable<string> paths)
    {
        Engine.Current.Logger.Write(LogLevel.Error, line, withStackTrace: false);
        Engine.Current.Local<PlayerFiles>()._refused.UnionWith(paths);
    }

    /// <summary>The names that copies of the file are kept under, in the order they are taken.</summary>
    private static IEnumerable<string> CopyNames(string path)
    {
        yield return path + DamagedSuffix;
        for (var number = 2; ; number++)
            yield return $"{path}.{number}{DamagedSuffix}";
    }

    private static string? KeepCopy(string path)
    {
        if (!File.Exists(path))
            return null;

        var bytes = File.ReadAllBytes(path);
        foreach (var name in CopyNames(path))
        {
            if (!Path.Exists(name))
            {
                AtomicFile.WriteNew(name, bytes);
                return name;
            }

            if (File.Exists(name) && File.ReadAllBytes(name).AsSpan().SequenceEqual(bytes))
                return name;
        }

        throw new InvalidOperationException("Kept copies are named without end.");
    }

    private static bool Try(string path, string verb, Action change)
    {
        try
        {
            change();
            if (Engine.CurrentOrNone?.Local<PlayerFiles>() is { } written)
            {
                written._refused.Remove(path);
                written._damaged.Remove(path);
            }

            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // Only a file that was read whole is a save to fall back on: a damaged one, or a folder, is not.
            var files = Engine.Current.Local<PlayerFiles>();
            var outcome = files._damaged.Contains(path) ? "so the damaged file stays as it is"
                : File.Exists(path) ? "so the last save stands"
                : "and no earlier save of it stands";
            var line = $"Could not {verb} {Path.GetFileName(path)}, {outcome}: {error.Message}";
            if (files._refused.Add(path))
                Engine.Current.Logger.Write(LogLevel.Error, line, withStackTrace: false);
            else
                Log.Info(line);
            return false;
        }
    }
}
