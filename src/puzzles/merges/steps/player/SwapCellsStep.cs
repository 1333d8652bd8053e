namespace Quennet.Puzzles.Merges;

/// <summary>Two pieces change places, whether or not that makes a match.</summary>
public sealed class SwapCellsStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public Move Move { get; private init; }

    /// <summary>For the view: seconds that the pieces take for each world unit.</summary>
    public float WaitTime { get; private init; }

    /// <summary>Whether a booster made the swap, in which case it costs no move.</summary>
    public bool IsOperation { get; private init; }

    public bool Moved { get; private init; }

    public override bool MakeSense => Moved;

    public static SwapCellsStep CalculateStep(
        IMergesConfig config, MergesState initial, (int X, int Y) from, (int X, int Y) to, float waitTime,
        bool isOperation)
    {
        var step = new SwapCellsStep(config, initial)
        {
            Move = new Move(from, to),
            WaitTime = waitTime,
            IsOperation = isOperation,
            Moved = initial.IsValid(from) && initial.IsValid(to) && initial[from].IsRegular && initial[to].IsRegular,
        };
        if (step.Moved)
            (step.Final.Cells[from], step.Final.Cells[to]) = (initial[to], initial[from]);
        return step;
    }
}
