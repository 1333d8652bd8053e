/*
 * Compares the localization sheets with the literals in the game's code and, cell by cell, with
 * the English text. The tests collect the keys or cells that break a rule and hand them to Faults,
 * so one run of a test names them all. The glyph test alone starts a host, because it asks a real
 * label.
 */
using System.Text.RegularExpressions;

namespace Zoradi.Tests.Game.Content;

/// <summary>Checks the localization sheets against the code and against each other.</summary>
public sealed class SheetTests
{
    [Fact]
    public void Every_key_that_the_code_names_is_in_exactly_one_sheet()
    {
        var areas = string.Join('|', Sheets.Keys.Select(key => key.Split('.')[0]).Distinct());
        // A literal counts as a key if it starts with the first part of a known key, followed by
        // dotted words. A count of 0 means a missing key, 2 a repeated one.
        Faults.AssertNone(Repository.Literals
            .Where(literal => Regex.IsMatch(literal, $@"^({areas})(\.\w+)+$"))
            .Where(named => Sheets.Keys.Count(key => key == named) != 1));
    }

    [Fact]
    public void No_key_is_unused() => Faults.AssertNone(Sheets.Keys.Except(Repository.Literals));

    [Fact]
    public void Every_row_is_filled_in_all_languages() => Faults.AssertNone(
        from cell in Sheets.Cells
        where cell.Text.Length == 0 || cell.Text != cell.Text.Trim()
        select $"{cell.Key} in {cell.Language.Tag}");

    [Fact]
    public void Translations_keep_the_placeholders_and_tags_of_the_English()
    {
        // Marks are sorted, so a translation may change their order but not their number.
        Faults.AssertNone(
            from cell in Sheets.Cells
            where !Marks(cell.Text).SequenceEqual(Marks(Sheets.Text(cell.Key, Language.English)))
            select $"{cell.Key} in {cell.Language.Tag}: {cell.Text}");

        // A lone bracket counts too, since it would make formatting throw.
        static IEnumerable<string> Marks(string text) =>
            Regex.Matches(text, @"\{\d+\}|<[^<>]+>|[{}<>]").Select(mark => mark.Value).Order(StringComparer.Ordinal);
    }

    [Fact]
    public void Every_character_has_a_glyph()
    {
        using var host = new HeadlessHost();
        var label = SceneObject.CreateRect("Text").Add(new Label());
        Faults.AssertNone(Sheets.Cells.Where(LacksGlyph).Select(cell => $"{cell.Key} in {cell.Language.Tag}"));

        bool LacksGlyph((string Key, Language Language, string Text) cell)
        {
            (Localization.Current.Language, label.Text) = (cell.Language, cell.Text);
            // The language is set before the text. One that does not take effect counts as a fault
            // too, since the label would then be checked under another language.
            return Localization.Current.Language != cell.Language || label.HasMissingGlyphs;
        }
    }
}
