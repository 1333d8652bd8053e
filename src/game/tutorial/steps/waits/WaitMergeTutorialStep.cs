using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits for a merge of one kind of piece, or for any merge when the kind is not a piece's.</summary>
public sealed class WaitMergeTutorialStep(
    string id, MergesGame game, TutorialAnimationController hints, CellType type, bool disableAnim,
    CancellationToken token)
    : WaitMoveTutorialStep(id, AppliedBy(game), hints, disableAnim, token)
{
    protected override bool IsAwaited(MergesStep? step) =>
        step is MergeCellsStep { Matches: { } matches }
        && matches.Exists(match => !type.IsRegular() || match.Cell.Type == type);
}
