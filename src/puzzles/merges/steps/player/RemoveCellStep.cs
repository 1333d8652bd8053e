namespace Quennet.Puzzles.Merges;

/// <summary>A piece is deleted where it stands.</summary>
public sealed class RemoveCellStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public (int X, int Y) Cell { get; private init; }

    /// <summary>Whether a booster removed the piece, in which case it costs no move.</summary>
    public bool IsOperation { get; private init; }

    public CellType Type { get; private set; }

    public bool Destroyed { get; private init; }

    public override bool MakeSense => Destroyed;

    public static RemoveCellStep CalculateStep(
        IMergesConfig config, MergesState state, (int X, int Y) cell, bool isOperation)
    {
        var step = new RemoveCellStep(config, state)
        {
            Cell = cell,
            IsOperation = isOperation,
            Destroyed = state[cell].IsRegular,
        };
        if (step.Destroyed)
            step.Type = step.Take(cell).Type;
        return step;
    }
}
