namespace Zoradi.Tests.Endurance;

/// <summary>What the launch that met the damage left in the data folder, for the next to take up whole.</summary>
internal sealed class LeftBehind
{
    private const string Profiles = "profiles";

    private readonly Damage _damage;
    private readonly Dictionary<string, byte[]> _saves;
    private readonly HashSet<string> _copies;

    // What may be told again: a damaged file that the game never writes, such as one that people edit by hand,
    // still holds its damage, and every launch tells it as the first did.
    private readonly HashSet<string> _toldAgain;

    /// <param name="told">The lines of the launch that met the damage, from its warnings up.</param>
    public LeftBehind(Damage damage, string folder, IEnumerable<string> told)
    {
        _damage = damage;
        _saves = Saves(folder);
        _copies = Copies(folder);
        var struck = Path.Combine(folder, damage.Name);
        var stands = File.Exists(struck) && File.ReadAllBytes(struck).AsSpan().SequenceEqual(damage.Bytes);
        _toldAgain = stands ? [.. told] : [];
    }

    /// <summary>The lines logged since the log was last taken, from its warnings up.</summary>
    public static List<string> Lines(TestGame game) =>
        [.. game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>
    /// Fails unless the launch since has told nothing new and kept no copy. A damage that the game has left as it
    /// was is told again as before.
    /// </summary>
    /// <returns>Whether the damage was told again.</returns>
    public bool AssertNothingTold(TestGame game)
    {
        var lines = Lines(game);
        game.TakeErrors();
        var folder = game.DataDirectory;
        if (lines.Find(line => !_toldAgain.Contains(line)) is { } line)
        {
            var named = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Where(file => line.Contains(file, StringComparison.Ordinal))
                .MaxBy(file => file.Length);
            var what = named is null ? "said" : $"named {Path.GetRelativePath(folder, named)}:";
            Assert.Fail($"The launch after the damage {what} {line}");
        }

        if (Copies(folder).Except(_copies).Order().FirstOrDefault() is { } copy)
            Assert.Fail($"The launch after the damage kept {copy} as a damaged copy.");
        return lines.Count > 0;
    }

    /// <summary>Fails unless every save reads back as it was left, but for the launch marks.</summary>
    public void AssertReadBack(string folder)
    {
        var saves = Saves(folder);
        foreach (var name in _saves.Keys.Union(saves.Keys).Order())
        {
            if (!_saves.TryGetValue(name, out var left) || !saves.TryGetValue(name, out var read))
            {
                var fate = _saves.ContainsKey(name) ? "lost" : "added";
                Assert.Fail($"The launch after the damage {fate} {name}.");
                return;
            }

            var marks = Array.FindAll(
                UntouchedFiles.LaunchMarks, mark => name.EndsWith(mark.File, StringComparison.Ordinal));
            if (UntouchedFiles.Compare(_damage, marks, left, read).Changes is { Length: > 0 } changes)
                Assert.Fail($"The launch after the damage read {name} otherwise than it was left: {changes}.");
        }
    }

    private static Dictionary<string, byte[]> Saves(string folder) =>
        Directory.GetFiles(Path.Combine(folder, Profiles), "*.json", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    private static HashSet<string> Copies(string folder) =>
    [
        .. Directory.GetFiles(folder, "*" + PlayerFiles.DamagedSuffix, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)),
    ];
}
