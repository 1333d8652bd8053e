using Newtonsoft.Json.Linq;
using Quennet.Zoradi.Configs;

namespace Zoradi.Tests.Endurance;

/// <summary>Which file of the sample was damaged, and what it held afterwards.</summary>
internal sealed record Damage(SampleFolder Sample, string Name, byte[] Bytes)
{
    /// <summary>The end of the override file's name.</summary>
    public const string OverrideFile = "-config.json";

    /// <summary>The board size that the damaged override file sets, if it differs from the sample's.</summary>
    public (long Columns, long Rows)? NewBoardSize =>
        Struck(OverrideFile) && BoardSize(Bytes) is { } size && size != BoardSize(Sample.Files[Name]) ? size : null;

    public bool Struck(params string[] ends) => ends.Any(end => Name.EndsWith(end, StringComparison.Ordinal));

    // The board's entry is found by its type, as the game finds it. A size that is not a whole number is unreadable.
    private static (long, long)? BoardSize(byte[] bytes)
    {
        var type = typeof(MergesConfig).FullName + ",";
        var entry = StoredTexts.Read(bytes)?
            .SelectMany(text => text is JArray entries ? entries : [text])
            .OfType<JObject>()
            .FirstOrDefault(entry => (entry["$type"] as JValue)?.Value is string name
                && name.StartsWith(type, StringComparison.Ordinal));
        return (entry?["Columns"], entry?["Rows"]) is
            (JValue { Type: JTokenType.Integer } columns, JValue { Type: JTokenType.Integer } rows)
            ? ((long)columns, (long)rows)
            : null;
    }
}
