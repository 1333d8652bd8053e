using Korvelin.Utilities;
using Quennet.Puzzles;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using OpenSquare = System.Collections.Generic.KeyValuePair<(int X, int Y), (bool Visible, bool Toucheble)>;

namespace Zoradi.Tests.Game;

/// <summary>Every way that a pupil can take through the first day's lessons, on the shipped board and rules.</summary>
public sealed class PreparedBoardTests
{
    /// <summary>New pieces fall after every merge, from the lessons' own bag, which no seed may change.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_the_pupil_swaps_each_lesson_can_be_finished_and_the_hand_knows_how(int seed)
    {
        using var game = TestGame.FirstPlay(host => host with { Seed = seed });
        game.Settle();
        var (rules, config) = (game.Get<MergesGame>().Config, game.Get<TutorialConfig>());
        var explorer = new Explorer(rules, seed);

        var merged = explorer.Merges([game.Board], config.FirstUnlockedCells);
        var swapped = explorer.Swaps(merged, config.SecondUnlockedCells);
        var towers = explorer.Merges(swapped, config.ThirdUnlockedCells);
        var chests = explorer.Merges(towers, config.ChestUnlockedCells);

        var tap = Assert.Single(Touchable(config.ChestActivateCell));
        Assert.All(chests, board => Assert.Equal(
            tap,
            board.GetCoords().First(at => board[at] is { Type: CellType.Chest, Level: 1 })));
    }

    private static HashSet<(int X, int Y)> Touchable(List<OpenSquare?> squares) =>
        [.. squares.OfType<OpenSquare>().Where(square => square.Value.Toucheble).Select(square => square.Key)];

    /// <summary>Tries every swap that the open squares allow, on the real rules.</summary>
    private sealed class Explorer(IMergesConfig rules, int seed)
    {
        /// <summary>The boards that the first swap can leave.</summary>
        public List<MergesState> Swaps(List<MergesState> starts, List<OpenSquare?> squares) =>
            Distinct(starts.SelectMany(board => SwapsWithin(squares).Select(swap => After(board, swap).Board)));

        /// <summary>
        /// The boards that the first merge can leave, however the pupil shuffles before it. Since a swap that merges
        /// nothing can be swapped back, a merge that can be reached from the start can be reached from anywhere.
        /// </summary>
        public List<MergesState> Merges(List<MergesState> starts, List<OpenSquare?> squares)
        {
            var open = Touchable(squares);
            var seen = starts.Select(Key).ToHashSet();
            var unexplored = new Queue<MergesState>(starts);
            List<MergesState> merged = [];
            while (unexplored.TryDequeue(out var board))
            {
                Assert.NotNull(SwapRoute.FirstSwap(rules, board, open, preferred: default));
                foreach (var swap in SwapsWithin(squares))
                {
                    var (next, hasMerged) = After(board, swap);
                    if (hasMerged)
                        merged.Add(next);
                    else if (seen.Add(Key(next)))
                        unexplored.Enqueue(next);
                }
            }

            Assert.NotEmpty(merged);
            return Distinct(merged);
        }

        private static IEnumerable<SwapRoute.Swap> SwapsWithin(List<OpenSquare?> squares)
        {
            var open = Touchable(squares);
            return from square in open
                   from side in IndexExtensions.Sides.ToArray()
                   where open.Contains(square.GetNeighbor(side))
                   select new SwapRoute.Swap(square, square.GetNeighbor(side));
        }

        private static List<MergesState> Distinct(IEnumerable<MergesState> boards) => [.. boards.DistinctBy(Key)];

        // The bag of pieces to come decides what falls next, so two boards alike but for it are not the same.
        private static string Key(MergesState board) => $"{BoardSketch.Of(board)} | {string.Join(' ', board.CellsPool)}";

        private (MergesState Board, bool HasMerged) After(MergesState board, SwapRoute.Swap swap)
        {
            var trial = new MergesGame(rules, seed, board.DeepClone());
            var hasMerged = false;
            trial.OnGameChanged += (_, _, step) => hasMerged |= step is MergeCellsStep;
            trial.SwapCells(swap.From, swap.To, waitTime: 0, isOperation: false);
            return (trial.State, hasMerged);
        }
    }
}
