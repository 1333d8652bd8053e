using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Lays the prepared pieces over the board. Any that would lie outside it are left out.</summary>
public sealed class InitializeGridTutorialStep(
    string id, MergesGame game, TutorialConfig config, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    internal static void LayOut(MergesGame game, TutorialConfig config)
    {
        var prepared = config.TutorialInitialValues.Where(square => game.State.IsValid(square.Key)).ToDictionary();
        var step = new InitializeGridStep(game.Config, game.State, prepared);
        step.Spawned = [.. step.Final.GetRegularCoords()];
        game.ApplyStep(step, MergesAction.None);
    }

    protected override void Act() => LayOut(game, config);
}
