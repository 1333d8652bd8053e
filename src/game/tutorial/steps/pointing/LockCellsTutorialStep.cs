namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Dims and locks the board but for the listed squares.</summary>
public sealed class LockCellsTutorialStep(
    string id, InputCellLocker cellLocker, IReadOnlyList<OpenSquare?> openCells, CancellationToken token,
    bool isInstant)
    : TutorialStep(id, token)
{
    public override Flow Apply() => cellLocker.ApplyMask(openCells, animationMasks: null, CancellationToken, isInstant);
}
