using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>What a damaged file must not cost: the values of every other file.</summary>
internal static class UntouchedFiles
{
    private const string General = "General.json";
    private const string Session = "Session.json";

    /// <summary>What every launch writes of its own, whatever it read.</summary>
    public static readonly Leeway[] LaunchMarks =
    [
        Leeway.Always("Common.json", "Session.Value", "it counts the launches"),
        Leeway.Always(Session, "IsFirstAttemptInSession", "it marks the first showing of the board after a launch"),
    ];

    // Every value that may read back otherwise, and why. Nothing else may differ.
    private static readonly Leeway[] Exceptions =
    [
        .. LaunchMarks,
        Leeway.Always(
            "outside-calls.jsonl", null, "it logs the calls to the outside services, which every launch makes"),
        new(
            "Common.json",
            "AdjustUniqueEventsSent",
            "the milestones follow the player's level, the session's day and their own settings; one that a damaged " +
            "value of these reaches is reported and remembered, and none that was reported is forgotten",
            (damage, before, after) =>
                damage.Struck(General, Session, Damage.OverrideFile) && Leeway.Grows(before, after)),
        new(
            "Common.json",
            "AdjustRepeatableEventsSent",
            "the repeated milestones follow the day's deaths and their own settings; a damaged value of these may " +
            "report a milestone or a higher count, never a lower",
            (damage, before, after) => damage.Struck(General, Damage.OverrideFile) && Leeway.Grows(before, after)),
        new(
            Session,
            "State",
            "a board of another size than the override file sets is dealt again at that size",
            (damage, _, after) => IsDealtAgain(damage, after)),
        new(
            Session,
            "RecordedStates",
            "the undo history of a board dealt again at another size is dropped, as it does not fit",
            (damage, _, after) => IsDealtAgain(damage, after)
                && Leeway.BoardSizes(after).TrueForAll(board => board == damage.NewBoardSize)),
        new(
            Session,
            "DaysMerges",
            "a board dealt again settles, and the merges it makes count for the day",
            (damage, before, after) => IsDealtAgain(damage, after) && Leeway.Grows(before, after)),
    ];

    /// <summary>Fails unless every file of the sample but the damaged one reads back with the same values.</summary>
    public static void AssertKept(Damage damage, string folder)
    {
        foreach (var (name, bytes) in damage.Sample.Files.Where(file => file.Key != damage.Name))
        {
            var leeways = Array.FindAll(Exceptions, leeway => name.EndsWith(leeway.File, StringComparison.Ordinal));
            if (Array.Exists(leeways, leeway => leeway.Value is null && leeway.Allows(damage, null, null)))
                continue;

            var path = Path.Combine(folder, name);
            var now = File.Exists(path) ? File.ReadAllBytes(path) : null;
            var (changes, overstepped) = Compare(damage, leeways, bytes, now);
            if (changes.Length > 0)
            {
                var limits = overstepped.Select(leeway => $" {leeway.Value} may differ only because {leeway.Reason}.");
                Assert.Fail($"{damage.Name} was damaged, and {name} changed: {changes}." + string.Concat(limits));
            }
        }
    }

    /// <summary>The values of a file that read back otherwise, beyond what the leeways allow.</summary>
    /// <param name="after">What the file holds now, or null if it is gone.</param>
    /// <returns>
    /// The first few changes as "path: old to new", or an empty text; and the leeways that the changes overstep.
    /// </returns>
    public static (string Changes, List<Leeway> Overstepped) Compare(
        Damage damage, IEnumerable<Leeway> leeways, byte[] before, byte[]? after)
    {
        List<JToken> old = Texts(before), now = after is null ? [] : Texts(after);
        var overstepped = SetAsideExplained(damage, leeways, old, now);
        var (written, read) = (Leaves(old), Leaves(now));
        var changes = written.Keys.Union(read.Keys)
            .Where(key => !JToken.DeepEquals(written.GetValueOrDefault(key), read.GetValueOrDefault(key)))
            .Take(3)
            .Select(key => $"{key}: {written.GetValueOrDefault(key)} to {read.GetValueOrDefault(key)}");
        return (string.Join("; ", changes), overstepped);
    }

    // Sets to null, in both, each value whose change the damage explains.
    /// <returns>The leeways of the values that changed in a way the damage does not explain.</returns>
    private static List<Leeway> SetAsideExplained(
        Damage damage, IEnumerable<Leeway> leeways, List<JToken> before, List<JToken> after)
    {
        // All are judged before any is set aside, as some look at other values of the same text.
        var judged = (
            from leeway in leeways.Where(leeway => leeway.Value is not null)
            from texts in before.Zip(after)
            let old = texts.First.SelectToken(leeway.Value!)
            let now = texts.Second.SelectToken(leeway.Value!)
            select (Leeway: leeway, Old: old, Now: now, Allowed: leeway.Allows(damage, old, now))).ToList();
        foreach (var (_, old, now, _) in judged.Where(value => value.Allowed))
        {
            old?.Replace(JValue.CreateNull());
            now?.Replace(JValue.CreateNull());
        }

        return [.. judged.Where(value => !value.Allowed && !JToken.DeepEquals(value.Old, value.Now))
            .Select(value => value.Leeway).Distinct()];
    }

    // Whether the damaged override file sets another board size, and the session's board, next to the value, has it.
    private static bool IsDealtAgain(Damage damage, JToken? value) =>
        damage.NewBoardSize is { } size
        && Leeway.BoardSizes(value?.Root.SelectToken("State")) is [_, ..] boards
        && boards.TrueForAll(board => board == size);

    // Bytes that are not JSON are compared as they are.
    private static List<JToken> Texts(byte[] bytes) => StoredTexts.Read(bytes) ?? [Convert.ToBase64String(bytes)];

    // Each value by its path, so that a failure can say which changed.
    private static Dictionary<string, JToken> Leaves(List<JToken> texts) => texts
        .SelectMany((root, index) => (root is JContainer container ? container.DescendantsAndSelf() : [root])
            .Where(token => token is not JProperty && !token.HasValues)
            .Select(token => (Key: $"[{index}].{token.Path}", Token: token)))
        .ToDictionary(leaf => leaf.Key, leaf => leaf.Token);
}
