/*
 * Checks how a language tag is matched to a supported language and how CSV sheets become
 * translations. Tests that translate start a HeadlessHost first, because they work through
 * Localization.Current; the refusal of a sheet is tested on a LanguageSource alone.
 */
namespace Zoradi.Tests.Platform;

public sealed class LocalizationTests
{
    private const string Header = "Key,English,German\n";

    /// <summary>
    /// An encoding suffix and an underscore are tolerated, and an explicit script outranks the
    /// region: zh-Hans-HK gives zh-Hans.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", "de")]
    [InlineData("pt", "pt-BR")]
    [InlineData("pt-AO", "pt-PT")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh_TW", "zh-Hant")]
    [InlineData("zh-Hans-HK", "zh-Hans")]
    [InlineData("fi", null)]
    [InlineData("", null)]
    public void Tag_finds_the_language_that_serves_it(string tag, string? served) =>
        Assert.Equal(served, Language.Find(tag)?.Tag);

    /// <summary>
    /// Turkish turns i into a dotted capital, where Italian gives a plain I.
    /// </summary>
    [Theory]
    [InlineData("tr", "Çekiç, sandık", "ÇEKİÇ, SANDIK")]
    [InlineData("it", "Martelli", "MARTELLI")]
    public void Capitals_follow_the_language(string tag, string text, string capitals) =>
        Assert.Equal(capitals, Language.Find(tag)!.ToUpper(text));

    [Fact]
    public void Language_that_the_game_lacks_is_named_with_the_one_shown_instead()
    {
        using var host = new HeadlessHost(host => host with { Language = "xx" });

        Assert.Equal(Language.English, Localization.Current.Language);
        var warning = Assert.Single(host.Log.Entries, entry => entry.Level == LogLevel.Warning).Message;
        Assert.Contains("\"xx\"", warning);
        Assert.Contains("English", warning);
    }

    [Fact]
    public void Missing_translation_falls_back_to_English_and_then_to_the_key()
    {
        using var host = new HeadlessHost(host => host with { Language = "de-DE" });
        var localization = Localization.Current;
        // The quoted cell holds a comma, a line break and doubled quotes, and its break comes back
        // as a single line feed. The blank row is skipped. An empty German cell and a missing one
        // both fall back to English.
        localization.Sources[0].ImportCsv(
            Header + "hi,Hi,\"Hallo,\r\n\"\"du\"\"\"\r\n\r\nempty,Empty,\nshort,Short\n", SheetImportMode.AddNewTerms);

        Assert.Equal(
            ["Hallo,\n\"du\"", "Empty", "Short", "unknown"],
            new[] { "hi", "empty", "short", "unknown" }.Select(localization.Translate));
    }

    /// <summary>
    /// A lower-case letter in the expected text is a key without a translation: c was not taken in
    /// under None, and Replace has dropped a.
    /// </summary>
    [Theory]
    [InlineData(SheetImportMode.None, "A B c")]
    [InlineData(SheetImportMode.Replace, "a B2 C")]
    [InlineData(SheetImportMode.Merge, "A B2 C")]
    [InlineData(SheetImportMode.AddNewTerms, "A B C")]
    public void Import_mode_decides_which_text_wins(SheetImportMode mode, string expected)
    {
        using var host = new HeadlessHost();
        var source = Localization.Current.Sources[0];
        source.ImportCsv(Header + "a,A\nb,B", SheetImportMode.Replace);
        source.ImportCsv("Key;English\nb;B2\nc;C", mode, ';');

        Assert.Equal(expected, string.Join(' ', "a b c".Split().Select(Localization.Current.Translate)));
    }

    /// <summary>
    /// One row leaves its quote open, the other has four cells under three headings. The valid row
    /// before them must not be stored either.
    /// </summary>
    [Theory]
    [InlineData("b,\"never closed")]
    [InlineData("b,one, two, three")]
    public void Malformed_sheet_is_refused_whole(string row)
    {
        var source = new LanguageSource();

        Assert.ThrowsAny<FormatException>(() => source.ImportCsv($"{Header}a,A\n{row}", SheetImportMode.Merge));
        Assert.Empty(source.Keys);
    }
}
