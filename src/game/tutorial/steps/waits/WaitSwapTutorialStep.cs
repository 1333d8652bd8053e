/*
 * Ends on the first SwapCellsStep that the game reports, before the swap is shown, and then hides
 * the hint if asked.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits for any swap.</summary>
public sealed class WaitSwapTutorialStep(
    string id, MergesGame game, TutorialAnimationController hints, bool disableAnim, CancellationToken token)
    : WaitMoveTutorialStep(id, AppliedBy(game), hints, disableAnim, token)
{
    protected override bool IsAwaited(MergesStep? step) => step is SwapCellsStep;
}
