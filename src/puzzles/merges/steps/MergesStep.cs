namespace Quennet.Puzzles.Merges;

/// <summary>One change of the merge board, with what a view needs to animate it.</summary>
public abstract class MergesStep(IMergesConfig config, MergesState initial)
    : PuzzleStep<IMergesConfig, MergesState, MergesCell>(config, initial)
{
    public virtual string ToDiagnosticString() => GetType().Name + Environment.NewLine + Final.ToDiagnosticString();

    /// <summary>Frees a square of <c>Final</c> and tells what it held.</summary>
    private protected MergesCell Take((int X, int Y) coord)
    {
        var cell = Final[coord];
        Final.Cells[coord] = MergesCell.Empty;
        return cell;
    }
}
