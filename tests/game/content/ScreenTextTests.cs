using System.Text.RegularExpressions;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game.Content;

/// <summary>Reads every label at every stop of the tour, in every language.</summary>
public sealed class ScreenTextTests(ScreenTextTests.Readings readings) : IClassFixture<ScreenTextTests.Readings>
{
    /// <summary>In design units; half as many pixels in a window 540 wide.</summary>
    private const float SmallestReadableSize = 26;

    /// <summary>The system shows these, not the game.</summary>
    private static readonly string[] KeysShownOutside = ["local.", "settings.share.text"];

    [Fact]
    public void No_text_overflows_its_box() =>
        Faults.AssertNone(readings.All.Where(seen => seen.Overflows).Select(seen => seen.ToString()));

    [Fact]
    public void No_text_shrinks_until_it_is_hard_to_read() =>
        Faults.AssertNone(readings.All.Where(seen => seen.Size < SmallestReadableSize).Select(seen => seen.ToString()));

    // A web address is written in Latin letters in every language.
    [Fact]
    public void No_English_word_or_bare_key_shows_in_a_Russian_game() => Faults.AssertNone(
        from seen in readings.All
        where seen.Language.Tag == "ru" && Regex.Replace(seen.Text, @"https?://\S+", "").Any(char.IsAsciiLetter)
        select seen.ToString());

    [Fact]
    public void The_tour_comes_across_every_text()
    {
        var shown = readings.All.Where(seen => seen.Language == Language.English).Select(seen => seen.Text).ToHashSet();
        Faults.AssertNone(
            from key in Sheets.Keys
            where !KeysShownOutside.Any(start => key.StartsWith(start, StringComparison.Ordinal))
            let words = Regex.Split(Sheets.Text(key, Language.English), @"\{\d+\}")
            let pattern = string.Join(".+", words.Select(Regex.Escape))
            where !shown.Any(text => Regex.IsMatch(text, pattern, RegexOptions.IgnoreCase))
            select key);
    }

    /// <summary>One label as it was at one stop, without its tags.</summary>
    public sealed record Reading(Language Language, string Path, string Text, float Size, bool Overflows)
    {
        public override string ToString() => $"{Path} in {Language.Tag} at size {Size:0}: {Text}";
    }

    /// <summary>Takes the tour once for all the checks.</summary>
    public sealed class Readings
    {
        public IReadOnlyList<Reading> All { get; } = [.. Tour.Walks.Values.AsParallel().SelectMany(Take)];

        private static HashSet<Reading> Take(Action<Tour> walk)
        {
            HashSet<Reading> seen = [];
            walk(new Tour(Language.All, Look));
            return seen;

            void Look(TestGame game, string stop) => seen.UnionWith(game.FindAll<Label>().Where(IsWorded).Select(Read));
        }

        // The bonus cards have no written texts.
        private static bool IsWorded(Label label) =>
            label.Owner.FindInParents<BonusCardObject>() is not { } card
            || (label != card.Name && label != card.Description);

        private static Reading Read(Label label) => new(
            Localization.Current.Language,
            label.Owner.Path,
            Regex.Replace(label.Text, "<[^>]+>", ""),
            label.FittedSize,
            label.Overflows);
    }
}
