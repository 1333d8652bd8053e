/*
 * Generates random games and plays them through for property tests. Run builds the config and game
 * from the record, fills the board, then applies Operations random moves, calling back after each.
 * One generator seeded from Seed picks the holes and moves, so equal records replay the same game.
 */
using CsCheck;

namespace Zoradi.Tests.Rules;

/// <summary>A board of random size and holes, played with random operations.</summary>
internal sealed record RandomPlay(int Columns, int Rows, int Holes, int Seed, int Operations)
{
    public static Gen<RandomPlay> Any { get; } = Gen.Select(
        Gen.Int[4, 10], Gen.Int[4, 10], Gen.Int[0, 12], Gen.Int, Gen.Int[1, 30],
        (columns, rows, holes, seed, operations) => new RandomPlay(columns, rows, holes, seed, operations));

    /// <param name="onSettled">Called after the first fill and after every operation.</param>
    public MergesGame Run(
        Action<MergesGame>? onSettled = null, Action<MergesAction, MergesState, MergesStep?>? onReport = null)
    {
        var random = new SeededRandom(Seed);
        var config = new TestConfig((short)Columns, (short)Rows);
        // Holes is an upper limit, since the same square may be picked twice and is then stored
        // once.
        for (var hole = 0; hole < Holes; hole++)
            config.Fixed[Pick(random)] = (CellType.Void, 0);

        var game = new MergesGame(config, Seed);
        // Subscribing before the first fill lets the listener see that report too.
        game.OnGameChanged += onReport;
        game.InitializeGame();
        game.NormalizeGrid(MergesAction.None);
        onSettled?.Invoke(game);
        for (var operation = 0; operation < Operations; operation++)
        {
            Operate(game, random);
            onSettled?.Invoke(game);
        }

        return game;
    }

    private (int X, int Y) Pick(SeededRandom random) => (random.Next(Columns), random.Next(Rows));

    private void Operate(MergesGame game, SeededRandom random)
    {
        var coord = Pick(random);
        // Values 4 to 7 all reach the default, as does 2 when the square holds no regular piece,
        // so neighbour drags are the commonest move.
        switch (random.Next(8))
        {
            case 0:
                game.RemoveCell(coord, isOperation: true);
                break;
            case 1:
                game.ReplaceCell(coord, CellTypeUtils.GetRandomCell(random), random.Next(5));
                break;
            case 2 when game.State[coord].IsRegular:
                game.ActivateCell(coord);
                break;
            case 3:
                game.SwapCells(coord, Pick(random), 0, isOperation: true);
                break;
            default:
                // The neighbour may lie off the board, as (-1, 0) does for (0, 0), which makes the
                // drag a throw.
                game.SwapCells(coord, coord.GetNeighbors(false).ElementAt(random.Next(4)), 0, isOperation: false);
                break;
        }
    }
}
