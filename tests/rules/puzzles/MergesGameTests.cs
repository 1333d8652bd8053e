/*
 * Plays moves on a whole game and checks the board together with the order of reported changes.
 * Start wires the game to _reports, writing each report as its action and step type. xUnit makes a
 * new instance per case, so the list starts empty.
 */
namespace Zoradi.Tests.Rules;

public sealed class MergesGameTests
{
    private readonly List<string> _reports = [];

    [Fact]
    public void A_drag_into_a_row_merges_where_the_piece_lands_and_refills()
    {
        var game = Start("b c t / t t w");
        // The swap makes the bottom row t t t. It merges into t1 at (2, 0), b and c fall into the
        // two gaps, and the bag's Chest and Cannon fill the top.
        game.SwapCells((2, 1), (2, 0), 0, isOperation: false);

        Assert.Equal(
            ["Recordable SwapCellsStep", "None MergeCellsStep", "None ImproveCellStep", "None CombineStep"], _reports);
        Assert.Equal("g c w / b c t1", BoardSketch.Of(game.State));
    }

    /// <summary>
    /// From the t at (0, 0): up is a piece, left is off the board, (1, 1) is a hole, (1, 0) is free
    /// and (0, 0) is the piece itself.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Recordable SwapCellsStep")]
    [InlineData(-1, 0, "Recordable ThrowCellStep, None CombineStep")]
    [InlineData(1, 1, "Recordable ThrowCellStep, None CombineStep")]
    [InlineData(1, 0, "")]
    [InlineData(0, 0, "")]
    public void A_piece_swaps_with_a_piece_is_thrown_off_the_board_and_stays_before_a_free_square(
        int x, int y, string reports)
    {
        Start("b # / t .").SwapCells((0, 0), (x, y), 0, isOperation: false);
        Assert.Equal(reports, string.Join(", ", _reports));
    }

    [Fact]
    public void A_placed_piece_breaks_the_history_and_yields_to_a_fixed_square()
    {
        var game = Start("b t");
        ((TestConfig)game.Config).Fixed[(1, 0)] = (CellType.Wall, 2);

        game.ReplaceCell((0, 0), CellType.Cannon, 3);
        game.ReplaceCell((1, 0), CellType.Cannon, 3);
        game.NormalizeGrid(MergesAction.Braking);

        Assert.Equal("c3 w2", BoardSketch.Of(game.State));
        // The last entry ends in a space because that report carries no step.
        Assert.Equal(["Braking ReplaceCellStep", "Braking ReplaceCellStep", "Braking "], _reports);
    }

    [Fact]
    public void A_run_of_one_is_refused_at_the_start_and_when_it_is_set_during_play()
    {
        // The value is changed after construction, so the running game must check it again when it
        // normalizes.
        var game = Start("b t");
        ((TestConfig)game.Config).MinCellsToMerge = 1;

        Assert.Throws<InvalidOperationException>(() => game.NormalizeGrid(MergesAction.None));
        Assert.Throws<InvalidOperationException>(() => new MergesGame(game.Config, seed: 1));
    }

    private MergesGame Start(string sketch)
    {
        var (config, state) = TestConfig.For(sketch);
        state.CellsPool.AddRange([CellType.Cannon, CellType.Chest]);
        var game = new MergesGame(config, seed: 1, state);
        game.OnGameChanged += (action, _, step) => _reports.Add($"{action} {step?.GetType().Name}");
        return game;
    }
}
