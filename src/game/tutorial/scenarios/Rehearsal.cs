using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>
/// Plays the main tutorial through on a board of its own. Its lessons were written for one board and one set of rules,
/// and under other settings they could lock the player in for good.
/// </summary>
internal sealed class Rehearsal(IMergesConfig rules, TutorialConfig config, SessionConfig sessionConfig)
{
    private readonly MergesGame _game = new(rules, seed: 0);

    public bool Succeeds()
    {
        _game.InitializeGame();
        InitializeGridTutorialStep.LayOut(_game, config);
        return Merge(config.FirstUnlockedCells)
            && Swap(config.SecondUnlockedCells)
            && Merge(config.ThirdUnlockedCells)
            && Merge(config.ChestUnlockedCells)
            && sessionConfig.IncMovesCellType == CellType.Chest
            && Reachable(config.ChestActivateCell).Any(at => _game.State[at] is { Type: CellType.Chest, Level: 1 });
    }

    private bool Merge(List<OpenSquare?> squares)
    {
        var hasMerged = false;
        void Watch(MergesAction action, MergesState before, MergesStep? step) => hasMerged |= step is MergeCellsStep;

        // Each swap is the first of a shortest way, so this comes to an end.
        _game.OnGameChanged += Watch;
        while (!hasMerged && Swap(squares))
            continue;
        _game.OnGameChanged -= Watch;
        return hasMerged;
    }

    private bool Swap(List<OpenSquare?> squares)
    {
        if (SwapRoute.FirstSwap(rules, _game.State, Reachable(squares), preferred: default) is not { } swap)
            return false;

        _game.SwapCells(swap.From, swap.To, waitTime: 0, isOperation: false);
        return true;
    }

    private HashSet<(int X, int Y)> Reachable(List<OpenSquare?> squares) =>
    [
        .. from square in squares.OfType<OpenSquare>()
           where square.Value.Toucheble && _game.State.IsValid(square.Key) && _game.State[square.Key].IsRegular
           select square.Key,
    ];
}
