/*
 * Pins how equal neighbours are grouped into matches and which square becomes the centre. Each
 * case goes through Matches, which turns the result into text, or null when nothing matches.
 */
namespace Zoradi.Tests.Rules;

public sealed class MatchTests
{
    /// <summary>
    /// With no move given, a straight run centres on its middle, the lower one for 4. A shared
    /// square counts once: two runs of 3 give 3 + 3 - 1 = 5. Level 4 is the maximum, so t4 does not
    /// merge.
    /// </summary>
    [Theory]
    [InlineData("t t t", "Horizontal 3 at (1, 0)")]
    [InlineData("t t t t", "Horizontal 4 at (1, 0)")]
    [InlineData("t t t t t", "Horizontal 5 at (2, 0)")]
    [InlineData("t / t / t / w", "Vertical 3 at (0, 1)")]
    [InlineData("t . . / t . . / t t t", "Complex 5 at (0, 0)")]
    [InlineData("t t t / . t . / . t .", "Complex 5 at (1, 0)")]
    [InlineData("t . t / t t t / t . t", "Complex 7 at (1, 1)")]
    [InlineData("t t t / t t t", "Horizontal 3 at (1, 0), Horizontal 3 at (1, 1)")]
    [InlineData("t4 t4 t4", null)]
    [InlineData("t1 t1 t2", null)]
    [InlineData("t t # t / # # # . / . . . .", null)]
    public void Runs_that_share_a_square_make_one_match(string sketch, string? expected) =>
        Assert.Equal(expected, Matches(sketch, MergesUtilities.NoCoord, MergesUtilities.NoCoord));

    [Fact]
    public void A_match_centres_on_where_the_piece_went_before_where_it_came_from()
    {
        Assert.Equal("Horizontal 3 at (2, 0)", Matches("t t t", from: (0, 0), to: (2, 0)));
        // The target (0, 1) is not part of the match, so the centre falls back to the origin.
        Assert.Equal("Horizontal 3 at (0, 0)", Matches("t t t", from: (0, 0), to: (0, 1)));
    }

    private static string? Matches(string sketch, (int X, int Y) from, (int X, int Y) to)
    {
        var (config, state) = TestConfig.For(sketch);
        return MergesUtilities.GetMatches(state, config, from, to) is { } matches
            ? string.Join(", ", matches.Select(match => $"{match.Type} {match.Cells.Count} at {match.Center}"))
            : null;
    }
}
