using Korvelin.Core;

namespace Zoradi.Tests.Game.Content;

/// <summary>The localization sheets, read as the game reads them.</summary>
internal static class Sheets
{
    /// <summary>One source for each file.</summary>
    public static IReadOnlyList<LanguageSource> All { get; } =
        [.. Repository.Files("assets/localization", "*.csv").Select(Read)];

    public static IReadOnlyList<string> Keys { get; } = [.. All.SelectMany(sheet => sheet.Keys)];

    /// <summary>Every key in every language. An empty or missing cell has an empty text.</summary>
    public static IEnumerable<(string Key, Language Language, string Text)> Cells =>
        from key in Keys
        from language in Language.All
        select (key, language, Text(key, language));

    public static string Text(string key, Language language) =>
        All.First(sheet => sheet.Keys.Contains(key)).TryGet(key, language, out var text) ? text : "";

    private static LanguageSource Read(string path)
    {
        var sheet = new LanguageSource();
        sheet.ImportCsv($"{LocalizationService.HeaderCsv}\n{File.ReadAllText(path)}", SheetImportMode.Replace);
        return sheet;
    }
}
