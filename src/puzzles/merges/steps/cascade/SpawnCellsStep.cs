namespace Quennet.Puzzles.Merges;

/// <summary>One new piece enters the highest free square of each column. The bottom row fills only by falls.</summary>
public sealed class SpawnCellsStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    private List<Move>? _spawned;

    /// <summary>Columns from the left; each move starts one row above the new piece.</summary>
    public IReadOnlyList<Move>? Spawned => _spawned;

    /// <summary>Made only when a piece is drawn, since most attempts find the board full.</summary>
    public SeededRandom? Sequence { get; private set; }

    public override bool MakeSense => Spawned is not null;

    public static SpawnCellsStep CalculateStep(IMergesConfig config, MergesState state, int seed)
    {
        var step = new SpawnCellsStep(config, state);
        for (var x = 0; x < config.Columns; x++)
        {
            var y = config.Rows - 1;
            while (y > 0 && !state.Cells[x, y].IsEmpty)
                y--;
            if (y > 0)
                step.SpawnAt((x, y), seed);
        }

        return step;
    }

    private void SpawnAt((int X, int Y) coord, int seed)
    {
        Sequence ??= new SeededRandom(seed);
        Final.Cells[coord] = new MergesCell(ResourceRandom.GetShuffleResource(Final, Config, Sequence), 0);
        (_spawned ??= []).Add(new Move(coord.Top(), coord));
    }
}
