/*
 * Turns the command line into settings for a run, or into null when it is refused. Parsing starts
 * from the defaults and folds in one flag and its value at a time, so a repeated flag keeps its
 * last value. Each step makes a new record rather than changing the old one.
 */
namespace Zoradi.Gallery;

/// <summary>What the command line asks the gallery for.</summary>
internal sealed record Options(IReadOnlyList<Language> Languages, IReadOnlyList<string> Walks, string Folder, int Width)
{
    public static string Usage => $"""
        Usage: tools/gallery/render.sh [--language TAG,...|all] [--only WALK,...] [--out DIR] [--width PIXELS]
        Renders every screen of the game to DIR/TAG/*.png. The defaults are en, artifacts/gallery and 540.
          Languages: {string.Join(' ', Language.All.Select(language => language.Tag))}
          Walks:     {string.Join(' ', Tour.Walks.Keys)}
        """;

    /// <summary>Null when the arguments make no sense.</summary>
    public static Options? Parse(string[] arguments)
    {
        var options = new Options([Language.English], [.. Tour.Walks.Keys], "artifacts/gallery", 540);
        // A lone last argument becomes a chunk of one, which matches no pattern below. That is how
        // "--width" without a value is refused.
        foreach (var pair in arguments.Chunk(2))
        {
            // The "all" arm has to stay above the arm for tags, which would otherwise look it up
            // as a tag.
            options = pair switch
            {
                ["--language", "all"] => options with { Languages = Language.All },
                ["--language", var tags] when Find(tags) is { } found => options with { Languages = found },
                ["--only", var names] when names.Split(',').All(Tour.Walks.ContainsKey) =>
                    options with { Walks = names.Split(',') },
                ["--out", var folder] => options with { Folder = folder },
                ["--width", var text] when int.TryParse(text, out var width) && width > 0 =>
                    options with { Width = width },
                _ => null,
            };
            // Another round would apply "with" to null and throw.
            if (options is null)
                break;
        }

        return options;
    }

    private static List<Language>? Find(string tags)
    {
        // A single unknown tag rejects the entire list. After that check, OfType only narrows the
        // element type.
        var found = tags.Split(',').Select(Language.Find).ToList();
        return found.Contains(null) ? null : [.. found.OfType<Language>()];
    }
}
