using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits until a piece of one kind has been seen to open.</summary>
public sealed class WaitActivateTutorialStep(
    string id, MergesBoard board, TutorialAnimationController hints, CellType type, bool disableAnim,
    CancellationToken token)
    : WaitMoveTutorialStep(id, ShownBy(board), hints, disableAnim, token)
{
    protected override bool IsAwaited(MergesStep? step) => step is ActivateCellStep opened && opened.Type == type;
}
