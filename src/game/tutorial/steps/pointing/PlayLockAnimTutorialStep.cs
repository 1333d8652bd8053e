using static Quennet.Zoradi.Modules.Puzzle.Tutorial.TutorialAnimationController;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Dims the screen but for a hint's own hole and the listed squares, until the overlay next changes.</summary>
public sealed class PlayLockAnimTutorialStep(
    string id, AnimationType animType, string animId, IReadOnlyList<OpenSquare?> openCells,
    TutorialAnimationController hints, InputCellLocker cellLocker, CancellationToken token)
    : TutorialStep(id, token)
{
    public override async Flow Apply()
    {
        var found = await hints.GetAnim(animType, animId);
        var shapes = found.Select(hint => hint.AnimationMask).OfType<AnimationMask>().ToList();
        await cellLocker.ApplyMask(openCells, shapes, CancellationToken, isInstant: false);
    }
}
