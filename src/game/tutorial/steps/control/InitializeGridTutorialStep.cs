using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Lays the prepared pieces over the board, leaving out any that would lie off it or in a hole.</summary>
public sealed class InitializeGridTutorialStep(
    string id, MergesGame game, TutorialConfig config, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    internal static void LayOut(MergesGame game, TutorialConfig config)
    {
        var prepared = config.TutorialInitialValues
            .Where(square => game.State.IsValid(square.Key) && !game.State[square.Key].IsVoid)
            .ToDictionary();
        var step = new InitializeGridStep(game.Config, game.State, prepared);
        step.Spawned = [.. step.Final.GetRegularCoords()];
        game.ApplyStep(step, MergesAction.None);
    }

    protected override void Act() => LayOut(game, config);
}
