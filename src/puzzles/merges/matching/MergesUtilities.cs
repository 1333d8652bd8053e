using System.Diagnostics.CodeAnalysis;

namespace Quennet.Puzzles.Merges;

/// <summary>Finds the merges on a board without changing it.</summary>
public static class MergesUtilities
{
    /// <summary>Stands for "no square" where a coordinate is asked for.</summary>
    public static (int X, int Y) NoCoord => (-1, -1);

    /// <summary>Every match, or null when there is none. The squares of the last move only steer the centres.</summary>
    public static List<Match>? GetMatches(
        MergesState state, IMergesConfig config, (int X, int Y) from, (int X, int Y) to)
    {
        var runLength = config.GetCheckedRunLength();
        int columns = config.Columns, rows = config.Rows;
        List<Match>? matches = null;

        for (var x = 0; x < columns; x++)
        {
            for (int y = 0, last; y < rows; y = last + 1)
            {
                last = GetLastInDirection(config, state, (x, y), Direction.Top).Y;
                if (last - y + 1 >= runLength)
                    AddMatch(state, (x, y), y, last, MatchType.Vertical, ref matches);
            }
        }

        for (var y = 0; y < rows; y++)
        {
            for (int x = 0, last; x < columns; x = last + 1)
            {
                last = GetLastInDirection(config, state, (x, y), Direction.Right).X;
                if (last - x + 1 >= runLength)
                    AddMatch(state, (x, y), x, last, MatchType.Horizontal, ref matches);
            }
        }

        if (matches is null)
            return null;

        MergeMatches(matches);
        FindCentralCells(matches, from, to);
        return matches;
    }

    /// <summary>The last square of the run of equal, still mergeable pieces that starts at the given one.</summary>
    public static (int X, int Y) GetLastInDirection(
        IMergesConfig config, MergesState state, (int X, int Y) coord, Direction direction)
    {
        var cells = state.Cells;
        var start = cells[coord];
        if (!start.IsRegular || start.Level >= config.MaxCellLevel)
            return coord;

        while (coord.GetNeighbor(direction) is var next && cells.IsValid(next) && cells[next] == start)
            coord = next;
        return coord;
    }

    /// <summary>Appends the run through a square that spans the rows, or columns, from min to max.</summary>
    public static void AddMatch(
        MergesState state, (int X, int Y) coord, int min, int max, MatchType type, [NotNull] ref List<Match>? matches)
    {
        var match = new Match(coord, type, state[coord]);
        for (var along = min; along <= max; along++)
            match.Cells.Add(type == MatchType.Vertical ? (coord.X, along) : (along, coord.Y));
        (matches ??= []).Add(match);
    }

    /// <summary>Joins matches until no two share a square; each keeps the place of its earliest part.</summary>
    public static void MergeMatches(List<Match> matches)
    {
        for (var index = 0; index < matches.Count; index++)
        {
            for (var later = index + 1; later < matches.Count; later++)
            {
                if (!matches[index].MergeIfPossible(matches[later]))
                    continue;

                // The grown match may now touch one that was passed over.
                matches.RemoveAt(later);
                later = index;
            }
        }
    }

    /// <summary>Centres each match on the moved piece when it holds it, else low in its middle column.</summary>
    public static void FindCentralCells(List<Match> matches, (int X, int Y) from, (int X, int Y) to)
    {
        foreach (var match in matches)
            match.Center = match.Cells.Contains(to) ? to : match.Cells.Contains(from) ? from : FindFoot(match.Cells);
    }

    private static (int X, int Y) FindFoot(HashSet<(int X, int Y)> cells)
    {
        var column = cells.Sum(cell => cell.X) / cells.Count;
        return (column, cells.Where(cell => cell.X == column).Min(cell => cell.Y));
    }
}
