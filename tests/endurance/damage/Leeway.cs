using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Endurance;

/// <summary>A value that may read back otherwise than the sample held it, and why that costs nothing.</summary>
/// <param name="File">The end of the file's name.</param>
/// <param name="Value">The path of the value in each text of the file, or null for the whole file.</param>
/// <param name="Reason">Why the change costs the player nothing. A failure quotes it.</param>
/// <param name="Allows">Whether the damage explains the change of the value from the first token to the second.</param>
internal sealed record Leeway(string File, string? Value, string Reason, Func<Damage, JToken?, JToken?, bool> Allows)
{
    public static Leeway Always(string file, string? value, string reason) =>
        new(file, value, reason, (_, _, _) => true);

    /// <summary>
    /// Whether the second value holds all that the first did: every item of a list, every member of an object, and
    /// numbers no smaller.
    /// </summary>
    public static bool Grows(JToken? before, JToken? after) => (before, after) switch
    {
        (JArray old, JArray now) => old.All(item => now.Any(other => JToken.DeepEquals(item, other))),
        (JObject old, JObject now) => old.Properties().All(member => Grows(member.Value, now[member.Name])),
        (JValue { Type: JTokenType.Integer } old, JValue { Type: JTokenType.Integer } now) => (long)old <= (long)now,
        _ => JToken.DeepEquals(before, after),
    };

    /// <summary>The sizes of the boards that the value holds, itself among them; -1 for one not whole.</summary>
    public static List<(long Columns, long Rows)> BoardSizes(JToken? value) =>
    [
        .. from board in (value as JContainer)?.DescendantsAndSelf().OfType<JObject>() ?? []
            where board.ContainsKey("Columns") || board.ContainsKey("Rows")
            select (Whole(board["Columns"]), Whole(board["Rows"])),
    ];

    private static long Whole(JToken? number) => number is JValue { Type: JTokenType.Integer } ? (long)number : -1;
}
