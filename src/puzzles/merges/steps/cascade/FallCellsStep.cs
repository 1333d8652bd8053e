namespace Quennet.Puzzles.Merges;

/// <summary>Every stack above a free square moves down by one square, passing over holes.</summary>
public sealed class FallCellsStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    private List<Move>? _fell;

    /// <summary>Columns from the left, each from the bottom: played in order, every target is free.</summary>
    public IReadOnlyList<Move>? Fell => _fell;

    public override bool MakeSense => Fell is not null;

    public static FallCellsStep CalculateStep(IMergesConfig config, MergesState state)
    {
        var step = new FallCellsStep(config, state);
        for (var x = 0; x < config.Columns; x++)
            step.DropColumn(x, config.Rows);
        return step;
    }

    private void DropColumn(int x, int rows)
    {
        var cells = Final.Cells;
        for (var y = 0; y < rows - 1; y++)
        {
            if (!cells[x, y].IsEmpty)
                continue;

            var above = y + 1;
            while (above < rows && cells[x, above].IsVoid)
                above++;
            if (above == rows || !cells[x, above].IsRegular)
                continue;

            cells[x, y] = Take((x, above));
            (_fell ??= []).Add(new Move((x, above), (x, y)));
        }
    }
}
