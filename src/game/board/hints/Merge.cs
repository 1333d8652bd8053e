using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A square, and the equal pieces in line with it: one of them moved in makes a match.</summary>
/// <param name="Tails">Towards the top, left, right and bottom; up to two squares each, nearest first.</param>
public readonly record struct Merge((int X, int Y) Center, IReadOnlyList<List<(int X, int Y)>> Tails)
{
    private const int Top = 0, Left = 1, Right = 2, Bottom = 3;
    private const int LongestTail = 2;

    /// <summary>The centre, the piece that moves in, and two more to line up with.</summary>
    private const int SmallestUsefulCount = 4;

    private static readonly Direction[] Sides = [Direction.Top, Direction.Left, Direction.Right, Direction.Bottom];

    public int GetMergeCount() => 1 + Tails.Sum(tail => tail.Count);

    /// <summary>The square that gathers the most pieces; of equals, the lowest and then the leftmost.</summary>
    /// <param name="type">The kind to look for, or Empty for any.</param>
    public static Merge? FindBest(MergesState state, int maxLevel, CellType type)
    {
        List<Merge> merges = [];
        foreach (var center in state.GetRegularCoords())
            AddMerge(merges, state, center, IsWanted);
        return merges.Count > 0 ? merges.MaxBy(merge => merge.GetMergeCount()) : null;

        bool IsWanted(MergesCell cell) =>
            cell.IsRegular && cell.Level < maxLevel && (type.IsEmpty() || cell.Type == type);
    }

    /// <summary>Which piece should move onto the centre, and which squares would then merge.</summary>
    public ((int X, int Y) Mover, HashSet<(int X, int Y)> Group) Plan()
    {
        var lengths = Tails.Select(tail => tail.Count).ToArray();
        var moving = ChooseMovingTail(lengths);
        lengths[moving] = 0;

        // A lone piece with nothing opposite it is not in line with the rest.
        int[] order = [Top, Bottom, Left, Right];
        var stray = order.FirstOrDefault(side => lengths[side] == 1 && lengths[Opposite(side)] == 0, moving);
        lengths[stray] = 0;

        return (Tails[moving][0], [Center, .. Tails.Where((_, side) => lengths[side] > 0).SelectMany(tail => tail)]);
    }

    /// <summary>Adds one candidate for each kind of piece beside the centre of which enough are in line.</summary>
    private static void AddMerge(
        List<Merge> merges, MergesState state, (int X, int Y) center, Func<MergesCell, bool> isWanted)
    {
        List<MergesCell> offered = [];
        foreach (var side in Sides)
            AddNeighbor(center.GetNeighbor(side));

        merges.AddRange(offered
            .Select(cell => new Merge(center, [.. Sides.Select(side => FindTail(state, center, side, cell))]))
            .Where(merge => merge.GetMergeCount() >= SmallestUsefulCount));

        void AddNeighbor((int X, int Y) coord)
        {
            if (state.IsValid(coord) && isWanted(state[coord]) && !offered.Contains(state[coord]))
                offered.Add(state[coord]);
        }
    }

    private static int ChooseMovingTail(int[] lengths)
    {
        var sides = Enumerable.Range(0, lengths.Length).Where(side => lengths[side] > 0).ToList();
        var shortest = sides.MinBy(side => lengths[side]);
        if (sides.Count == lengths.Length)
        {
            foreach (var side in sides.Where(side => lengths[side] == LongestTail && lengths[Opposite(side)] == 1))
                return Opposite(side);
        }

        return sides.FirstOrDefault(side => lengths[side] == 1 && HasLineAcross(lengths, side), shortest);
    }

    private static bool HasLineAcross(int[] lengths, int side) => side is Top or Bottom
        ? lengths[Left] > 0 && lengths[Right] > 0
        : lengths[Top] > 0 && lengths[Bottom] > 0;

    private static int Opposite(int side) => Bottom - side;

    private static List<(int X, int Y)> FindTail(
        MergesState state, (int X, int Y) from, Direction side, MergesCell cell)
    {
        List<(int X, int Y)> tail = [];
        var next = from.GetNeighbor(side);
        while (tail.Count < LongestTail && state.IsValid(next) && state[next] == cell)
        {
            tail.Add(next);
            next = next.GetNeighbor(side);
        }

        return tail;
    }
}
