namespace Quennet.Puzzles.Merges;

/// <summary>A piece is thrown over the edge or into a hole.</summary>
public sealed class ThrowCellStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public (int X, int Y) From { get; private init; }

    public (int X, int Y) To { get; private init; }

    public CellType Type { get; private set; }

    public bool Destroyed { get; private init; }

    /// <summary>Whether the piece went over the top edge rather than into a hole or over another edge.</summary>
    public bool IsOverTop => To.Y >= Initial.Rows;

    public override bool MakeSense => Destroyed;

    public static ThrowCellStep CalculateStep(
        IMergesConfig config, MergesState state, (int X, int Y) from, (int X, int Y) to)
    {
        var step = new ThrowCellStep(config, state) { From = from, To = to, Destroyed = state[from].IsRegular };
        if (step.Destroyed)
            step.Type = step.Take(from).Type;
        return step;
    }
}
