using Quennet.Puzzles.Merges;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits for a certain change of the board, and may then take away the hint that showed it.</summary>
public abstract class WaitMoveTutorialStep(
    string id, Observable<MergesStep?> changes, TutorialAnimationController hints, bool disableAnim,
    CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    /// <summary>The steps as the rules apply them, which is before they are shown.</summary>
    protected static Observable<MergesStep?> AppliedBy(MergesGame game) =>
        Observable.FromEvent<Action<MergesAction, MergesState, MergesStep?>, MergesStep?>(
            notify => (_, _, step) => notify(step),
            handler => game.OnGameChanged += handler,
            handler => game.OnGameChanged -= handler);

    protected static Observable<MergesStep?> ShownBy(MergesBoard board) => Observable.FromEvent<MergesStep?>(
        handler => board.OnStepVisualizationFinished += handler,
        handler => board.OnStepVisualizationFinished -= handler);

    protected abstract bool IsAwaited(MergesStep? step);

    protected sealed override async Flow Wait(CancellationToken cancellation)
    {
        await Until(changes, IsAwaited, cancellation);
        if (disableAnim)
            hints.HideAnim();
    }
}
