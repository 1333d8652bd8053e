using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Puts the board back to a given state, and waits until that has been shown.</summary>
public sealed class ApplyStateTutorialStep(
    string id, MergesGame game, MergesBoard board, MergesState state, CancellationToken token)
    : TutorialStep(id, token)
{
    public override Flow Apply()
    {
        game.ApplyStep(UndoStateStep.CalculateStep(game.Config, game.State, state), MergesAction.None);
        return board.WaitVisualizing().Settled();
    }
}
