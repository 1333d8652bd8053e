using BenchmarkDotNet.Attributes;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Zoradi.Benchmarks;

/// <summary>Random drags on the default board, cascades included. The budget is 20 µs a move.</summary>
public class MovesBenchmark
{
    // Short games from a fresh board, because an old one silts up with top-level pieces and stops cascading.
    private const int MovesInGame = 200;

    private static readonly Direction[] Sides = [Direction.Left, Direction.Top, Direction.Right, Direction.Bottom];

    private readonly DefaultBoard _config = new();
    private readonly SeededRandom _random = new(1);

    [Benchmark(OperationsPerInvoke = MovesInGame)]
    public MergesState RandomMove()
    {
        var game = new MergesGame(_config, _random.Next(int.MaxValue));
        game.InitializeGame();
        game.NormalizeGrid(MergesAction.None);
        for (var move = 0; move < MovesInGame; move++)
        {
            var from = (_random.Next(_config.Columns), _random.Next(_config.Rows));
            game.SwapCells(from, from.GetNeighbor(Sides.GetRandom(_random)), waitTime: 0, isOperation: false);
        }

        return game.State;
    }

    private sealed class DefaultBoard : IMergesConfig
    {
        public short Columns => 5;

        public short Rows => 7;

        public short MaxCellLevel => 4;

        public short MinCellsToMerge => 3;

        public int RecordedStepsLimit => 0;

        public List<int> DropParams { get; } = [4, 4, 4, 4, 4];

        public IReadOnlyDictionary<(int X, int Y), (CellType Type, ushort Level)> InitialValues { get; } =
            new Dictionary<(int X, int Y), (CellType Type, ushort Level)>();
    }
}
