namespace Quennet.Puzzles.Merges;

/// <summary>The first fill: every free square gets a piece, and pieces already there stay.</summary>
public sealed class InitializeGridStep : MergesStep
{
    /// <summary>Lays out a prepared board. It makes sense once the caller sets <see cref="Spawned"/>.</summary>
    public InitializeGridStep(
        IMergesConfig config,
        MergesState initial,
        IReadOnlyDictionary<(int X, int Y), (CellType Type, ushort Level)>? dict = null)
        : base(config, initial)
    {
        foreach (var coord in dict?.Keys ?? [])
        {
            if (dict!.GetFixedCell(coord) is { } cell)
                Final.Cells[coord] = cell;
        }
    }

    /// <summary>Every square that holds a piece afterwards, new or not: a view makes an object for each.</summary>
    public HashSet<(int X, int Y)>? Spawned { get; set; }

    public override bool MakeSense => Spawned is not null;

    public static InitializeGridStep CalculateStep(IMergesConfig config, MergesState state, int seed)
    {
        var sequence = new SeededRandom(seed);
        var step = new InitializeGridStep(config, state);
        var fixedCells = config.InitialValues;
        config.CutHoles(step.Final);
        foreach (var coord in state.GetCoords().Where(coord => state[coord].IsEmpty))
        {
            step.Final.Cells[coord] = fixedCells.GetFixedCell(coord)
                ?? new MergesCell(ResourceRandom.GetShuffleResource(step.Final, config, sequence), 0);
        }

        step.Spawned = [.. step.Final.GetRegularCoords()];
        return step;
    }
}
