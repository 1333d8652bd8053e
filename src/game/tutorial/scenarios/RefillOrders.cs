using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Every order, each told once, in which one refill of the spawn bag can come out of its shuffle.</summary>
internal static class RefillOrders
{
    /// <summary>The orders of a refill of these shares, or null if there are more than the most given.</summary>
    public static List<CellType[]>? Of(IReadOnlyList<int> shares, int most)
    {
        if (!AtMost(shares, most))
            return null;

        var pieces = CellTypeUtils.RegularTypes.SelectMany(type => Enumerable.Repeat(type, shares[(int)type]))
            .ToArray();
        List<CellType[]> orders = [[.. pieces]];
        while (NextOrder(pieces))
            orders.Add([.. pieces]);
        return orders;
    }

    // The count of orders is n! over the factorial of each kind's share. It is built up a piece at a time, each step
    // a whole number, and given up on as soon as it passes the most, so that it never overflows.
    private static bool AtMost(IReadOnlyList<int> shares, int most)
    {
        long count = 1;
        var placed = 0;
        foreach (var share in shares)
        {
            for (var repeats = 1; repeats <= share; repeats++)
            {
                count = count * ++placed / repeats;
                if (count > most)
                    return false;
            }
        }

        return true;
    }

    // The next order in lexical order, in place; false once the last has been given.
    private static bool NextOrder(CellType[] pieces)
    {
        var pivot = pieces.Length - 2;
        while (pivot >= 0 && pieces[pivot] >= pieces[pivot + 1])
            pivot--;
        if (pivot < 0)
            return false;

        var swap = pieces.Length - 1;
        while (pieces[swap] <= pieces[pivot])
            swap--;
        (pieces[pivot], pieces[swap]) = (pieces[swap], pieces[pivot]);
        Array.Reverse(pieces, pivot + 1, pieces.Length - pivot - 1);
        return true;
    }
}
