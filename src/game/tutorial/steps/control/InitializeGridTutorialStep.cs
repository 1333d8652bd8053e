using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>
/// Lays the prepared board out in place of the one dealt. The squares that it leaves free and the bag that the lessons
/// draw from are dealt alike every time, so every pupil meets the board that the lessons were rehearsed on.
/// </summary>
public sealed class InitializeGridTutorialStep(
    string id, MergesGame game, TutorialConfig config, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    // Any fixed number will do: what matters is that the lessons owe nothing to the game's own dealing.
    private const int LessonSeed = 0;

    internal static void LayOut(MergesGame game, TutorialConfig config)
    {
        var board = BoardFor(game.Config, config);
        var step = new InitializeGridStep(game.Config, game.State) { Final = board };
        step.Spawned = [.. board.GetRegularCoords()];
        game.ApplyStep(step, MergesAction.None);
    }

    /// <summary>The board of the first lesson, before it settles. Prepared pieces in holes are left out.</summary>
    internal static MergesState BoardFor(IMergesConfig rules, TutorialConfig config)
    {
        var blank = new MergesGame(rules, LessonSeed).State;
        var prepared = config.TutorialInitialValues
            .Where(square => blank.IsValid(square.Key) && !blank[square.Key].IsVoid)
            .ToDictionary();
        var sequence = new SeededRandom(LessonSeed);
        var laid = new InitializeGridStep(rules, blank, prepared).Final;
        var board = InitializeGridStep.CalculateStep(rules, laid, sequence.Next(int.MaxValue)).Final;

        // A full bag of its own, so that what falls in the lessons is known before they are played.
        ResourceRandom.GenerateShuffleList(board, rules, sequence);
        return board;
    }

    protected override void Act() => LayOut(game, config);
}
