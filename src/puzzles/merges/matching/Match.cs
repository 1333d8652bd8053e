namespace Quennet.Puzzles.Merges;

/// <summary>Equal pieces that merge into one: a run, or several runs that share squares.</summary>
public sealed class Match((int X, int Y) center, MatchType type, MergesCell cell)
{
    /// <summary>The square that receives the improved piece.</summary>
    public (int X, int Y) Center { get; set; } = center;

    public MatchType Type { get; private set; } = type;

    /// <summary>The matched piece, before it is improved.</summary>
    public MergesCell Cell { get; } = cell;

    public HashSet<(int X, int Y)> Cells { get; } = [];

    /// <summary>Absorbs the other match if the two share a square.</summary>
    public bool MergeIfPossible(Match next)
    {
        if (!Cells.Overlaps(next.Cells))
            return false;

        Cells.UnionWith(next.Cells);
        Type |= next.Type;
        return true;
    }

    public override string ToString() =>
        $"Center: [{Center.X}:{Center.Y}]; Count: {Cells.Count}; Cells: "
        + string.Concat(Cells.Select(coord => $"[{coord.X}:{coord.Y}] "));
}
