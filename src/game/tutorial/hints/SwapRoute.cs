using Korvelin.Utilities;
using Quennet.Puzzles;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Finds the shortest way to a merge by swaps within a few squares.</summary>
public static class SwapRoute
{
    /// <summary>Six squares can be arranged in this many ways; a larger opening is not searched to the end.</summary>
    private const int MostBoardsTried = 720;

    /// <param name="preferred">Chosen over other swaps that are as good.</param>
    /// <returns>The swap that the way begins with, or null if there is no way.</returns>
    public static Swap? FirstSwap(
        IMergesConfig config, MergesState board, IReadOnlySet<(int X, int Y)> open, Swap preferred)
    {
        var swaps = SwapsWithin(open).OrderBy(swap => swap != preferred).ToList();
        HashSet<string> seen = [KeyOf(board)];
        Queue<(MergesState Board, Swap? First)> routes = new([(board, null)]);
        while (seen.Count <= MostBoardsTried && routes.TryDequeue(out var route))
        {
            foreach (var swap in swaps)
            {
                var next = After(route.Board, swap);
                if (!seen.Add(KeyOf(next)))
                    continue;

                var first = route.First ?? swap;
                if (MergeCellsStep.CalculateStep(config, next).Matches is [var match, ..])
                    return board[first.To] == match.Cell ? new Swap(first.To, first.From) : first;
                routes.Enqueue((next, first));
            }
        }

        return null;

        string KeyOf(MergesState state) => string.Join(' ', open.Select(coord => state[coord]));
    }

    private static IEnumerable<Swap> SwapsWithin(IReadOnlySet<(int X, int Y)> open) =>
        from square in open.Order()
        from side in IndexExtensions.Sides.ToArray()
        where open.Contains(square.GetNeighbor(side))
        select new Swap(square, square.GetNeighbor(side));

    private static MergesState After(MergesState board, Swap swap)
    {
        var next = board.DeepClone();
        (next.Cells[swap.From], next.Cells[swap.To]) = (board[swap.To], board[swap.From]);
        return next;
    }

    /// <summary>A drag of the piece on one square onto its neighbour.</summary>
    public readonly record struct Swap((int X, int Y) From, (int X, int Y) To);
}
