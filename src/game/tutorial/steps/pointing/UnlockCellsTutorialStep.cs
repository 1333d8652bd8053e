namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Fades the overlay away and frees every piece.</summary>
public sealed class UnlockCellsTutorialStep(string id, InputCellLocker cellLocker, CancellationToken token)
    : TutorialStep(id, token)
{
    public override Flow Apply() => cellLocker.ClearMask(CancellationToken);
}
