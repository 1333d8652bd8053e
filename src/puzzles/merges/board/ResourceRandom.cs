namespace Quennet.Puzzles.Merges;

/// <summary>Decides the kind of every new piece, from a shuffled bag so that no kind stays away for long.</summary>
public static class ResourceRandom
{
    /// <summary>Takes the next kind out of the state's bag, refilling the bag first when it is empty.</summary>
    public static CellType GetShuffleResource(MergesState state, IMergesConfig config, SeededRandom sequence)
    {
        var bag = state.CellsPool;
        if (bag.Count == 0)
            GenerateShuffleList(state, config, sequence);
        if (bag.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(config), "DropParams must put at least one piece in the bag.");

        var type = bag[^1];
        bag.RemoveAt(bag.Count - 1);
        return type;
    }

    public static void GenerateShuffleList(MergesState state, IMergesConfig config, SeededRandom sequence)
    {
        foreach (var type in CellTypeUtils.RegularTypes)
        {
            for (var copies = config.DropParams[(int)type]; copies > 0; copies--)
                state.CellsPool.Add(type);
        }

        state.CellsPool.Shuffle(sequence);
    }

    /// <summary>A pick without a bag: it helps a stuck board to a merge, and otherwise favours rare kinds.</summary>
    public static CellType GetRandomResource(
        IReadOnlyRegularGrid<MergesCell> grid, IMergesConfig config, SeededRandom sequence)
    {
        var weights = IsStuck(grid, config) ? WeighByMergeChance(grid, config) : WeighByRarity(grid);
        var total = weights.Sum();
        if (total == 0)
            return CellTypeUtils.GetRandomCell(sequence);

        var index = 0;
        for (var drawn = sequence.Next(total); drawn >= weights[index]; index++)
            drawn -= weights[index];
        return CellTypeUtils.RegularTypes[index];
    }

    private static bool IsStuck(IReadOnlyRegularGrid<MergesCell> grid, IMergesConfig config) =>
        !grid.Any(cell => cell is { Type: CellType.Chest, Level: > 0 })
        && grid.Where(cell => cell.IsRegular).CountBy(cell => cell).All(same => same.Value <= config.MinCellsToMerge);

    private static List<int> WeighByMergeChance(IReadOnlyRegularGrid<MergesCell> grid, IMergesConfig config) =>
    [
        .. CellTypeUtils.RegularTypes
            .Select(type => grid.Count(cell => cell.IsEmpty || cell == new MergesCell(type, 0)))
            .Select(reachable => reachable >= config.MinCellsToMerge ? 1 : 0),
    ];

    private static List<int> WeighByRarity(IReadOnlyRegularGrid<MergesCell> grid)
    {
        var counts = CellTypeUtils.RegularTypes.Select(type => grid.Count(cell => cell.Type == type)).ToList();
        var largest = counts.Max();
        return counts.ConvertAll(count => largest - count + 1);
    }
}
