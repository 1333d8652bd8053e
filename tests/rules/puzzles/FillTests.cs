/*
 * Checks the steps that put pieces on a board: falling, spawning, the first fill and the weighted
 * pick. Each test sketches a board, calculates one step directly without a game, and compares the
 * final board as text. Coordinates are (column, row) with row 0 at the bottom, while sketches
 * start at the top.
 */
namespace Zoradi.Tests.Rules;

public sealed class FillTests
{
    [Theory]
    [InlineData("t / . / g / c / . / b", ". / t / . / g / c / b", "0:2 to 0:1, 0:3 to 0:2, 0:5 to 0:4")]
    [InlineData("b / # / .", ". / # / b", "0:2 to 0:0")]
    [InlineData("# / # / .", "# / # / .", "")]
    public void A_stack_falls_one_square_a_step_and_passes_over_holes(string before, string after, string moves)
    {
        var (config, state) = TestConfig.For(before);
        var step = FallCellsStep.CalculateStep(config, state);
        Assert.Equal((after, moves), (BoardSketch.Of(step.Final), string.Join(", ", step.Fell ?? [])));
    }

    [Fact]
    public void A_spawn_draws_from_the_bag_into_the_highest_free_square_but_never_the_bottom_row()
    {
        // The free square (2, 0) stays empty because it is in the bottom row. The Chest fixed at
        // (0, 2) does not affect a spawn, and each piece enters from one row above its square,
        // even where that is a hole.
        var (config, state) = TestConfig.For(". # # / . . # / b b .");
        state.CellsPool.AddRange([CellType.Wall, CellType.Tower]);
        config.Fixed[(0, 2)] = (CellType.Chest, 3);

        var step = SpawnCellsStep.CalculateStep(config, state, seed: 1);

        Assert.Equal("t # # / . w # / b b .", BoardSketch.Of(step.Final));
        Assert.Equal([new Move((0, 3), (0, 2)), new Move((1, 2), (1, 1))], step.Spawned);
    }

    [Fact]
    public void The_first_fill_completes_a_board_and_honours_the_fixed_squares_that_lie_on_it()
    {
        var (config, state) = TestConfig.For(". . / w2 .");
        // Only the fourth weight is left, so a drawn piece can only be a Tower.
        config = config with { DropParams = [0, 0, 0, 4, 0] };
        config.Fixed[(0, 0)] = config.Fixed[(0, 1)] = (CellType.Chest, 1);
        config.Fixed[(1, 1)] = config.Fixed[(9, 9)] = (CellType.Void, 0);

        var step = InitializeGridStep.CalculateStep(config, state, seed: 1);

        // The w2 keeps its square despite the Chest fixed there, and (9, 9) is ignored; the other
        // three squares count as spawned.
        Assert.Equal(("g1 # / w2 t", 3), (BoardSketch.Of(step.Final), step.Spawned!.Count));
    }

    [Fact]
    public void Each_bag_deals_every_kind_its_share_in_an_order_that_is_the_same_on_every_machine()
    {
        // Five kinds at 4 each make a bag of 20, so each row of 20 is exactly one bag.
        var config = new TestConfig(Columns: 20, Rows: 2);
        var board = InitializeGridStep.CalculateStep(config, new MergesState(config), seed: 7).Final;

        Assert.All(board.Chunk(20), bag => Assert.All(bag.CountBy(cell => cell), kind => Assert.Equal(4, kind.Value)));
        // The sketch ends with the bottom row, which is the first bag dealt.
        Assert.EndsWith("c b w g w b c c b t g g t t c b t w w g", BoardSketch.Of(board), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("t t . / w b c", "Tower")]
    [InlineData("t t1 t2 / t3 g1 t4", "Ballista Cannon Chest Tower Wall")]
    public void The_weighted_pick_helps_a_stuck_board_and_otherwise_offers_every_kind(string sketch, string kinds)
    {
        var (config, state) = TestConfig.For(sketch);
        var random = new SeededRandom(1);
        var drawn = Enumerable.Range(0, 300).Select(_ => ResourceRandom.GetRandomResource(state, config, random));
        Assert.Equal(kinds, string.Join(' ', drawn.Distinct().Order()));
    }
}
