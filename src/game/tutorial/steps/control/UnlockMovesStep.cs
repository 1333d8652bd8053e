using Quennet.Zoradi.Modules.Puzzle.Session;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Ends the free moves of the first lessons.</summary>
public sealed class UnlockMovesStep(string id, SessionController sessionController, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act() => sessionController.UnlockMoves();
}
