namespace Quennet.Puzzles.Merges;

/// <summary>A piece is used up for its bonus. Which pieces have one is for the game to say.</summary>
public sealed class ActivateCellStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public (int X, int Y) Coord { get; private init; }

    public CellType Type { get; private set; }

    public int Level { get; private set; }

    public override bool MakeSense => true;

    public static ActivateCellStep CalculateFinalGrid(IMergesConfig config, MergesState state, (int X, int Y) coord)
    {
        var step = new ActivateCellStep(config, state) { Coord = coord };
        var cell = step.Take(coord);
        step.Type = cell.Type;
        step.Level = cell.Level;
        return step;
    }
}
