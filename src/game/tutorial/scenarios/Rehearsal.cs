using System.Text;
using Korvelin.Utilities;
using Quennet.Puzzles;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>
/// Plays the main tutorial's lessons through on their own board, every way that a pupil can, with the game's own rules
/// and steps. Its lessons were written for one board and one set of rules, and under others they could hold a pupil
/// for good: a configuration is only played with if no pupil can be left in a lesson with no way to its end.
/// </summary>
internal sealed class Rehearsal(IMergesConfig rules, TutorialConfig config, SessionConfig sessionConfig)
{
    // A bound on the boards of one lesson, far above what a lesson on a few open squares can reach. A pupil given more
    // room than that cannot be shown to come to the end, so such lessons are not played.
    private const int MostBoards = 50_000;

    // A bound on the ways in which the refills of one move can come, for a bag that a lesson's move can empty. The
    // shipped bag is never emptied by a lesson; a bag of a few pieces has a few hundred ways at most.
    private const int MostRefillOrders = 5_040;

    private enum Awaited
    {
        Merge,
        Swap,
        Opening,
    }

    public bool Succeeds()
    {
        if (!NamesOnlySquaresOfTheBoard() || sessionConfig.IncMovesCellType != CellType.Chest)
            return false;

        // The board settles once it is laid out, before the pupil may touch it.
        var laid = InitializeGridTutorialStep.BoardFor(rules, config);
        var starts = Outcomes(laid, game => game.NormalizeGrid(MergesAction.None)).ToList();
        if (starts.Exists(start => start.IsChance))
            return false;

        List<MergesState>? boards = [.. starts.Select(start => start.Board).DistinctBy(Key)];
        foreach (var (squares, awaited) in Lessons())
        {
            boards = Lesson(boards, squares, awaited);
            if (boards is null)
                return false;
        }

        return true;
    }

    // The lessons that wait for the pupil, in the order of the script; the others only talk.
    private IEnumerable<(List<OpenSquare?> Squares, Awaited Awaited)> Lessons() =>
    [
        (config.FirstUnlockedCells, Awaited.Merge),
        (config.SecondUnlockedCells, Awaited.Swap),
        (config.ThirdUnlockedCells, Awaited.Merge),
        (config.ChestUnlockedCells, Awaited.Merge),
        (config.ChestActivateCell, Awaited.Opening),
    ];

    // Whatever a square off the board would do, it says that the lessons were written for another board.
    private bool NamesOnlySquaresOfTheBoard()
    {
        var board = new MergesState(rules);
        var named = config.TutorialInitialValues.Select(square => square.Key)
            .Concat(Lessons().SelectMany(lesson => lesson.Squares.OfType<OpenSquare>()).Select(square => square.Key));
        return named.All(square => board.IsValid(square));
    }

    /// <summary>
    /// The boards on which a lesson can end, or null if a pupil could come to a board from which it cannot. Each move
    /// that does not end the lesson leads to another board of it; every board reached must have a way to an end.
    /// </summary>
    private List<MergesState>? Lesson(List<MergesState> starts, List<OpenSquare?> squares, Awaited awaited)
    {
        var index = new Dictionary<string, int>();
        var boards = new List<MergesState>();
        var leadsFrom = new List<List<int>>();
        var canEnd = new List<bool>();
        var ends = new List<MergesState>();
        var unexplored = new Queue<int>();
        foreach (var start in starts)
            Reach(start);

        // The hand shows the pupil the way from where each lesson begins; a hand with no way to show points at a swap
        // that may be barred.
        if (awaited != Awaited.Opening && !starts.TrueForAll(start => HandKnowsTheWay(start, squares)))
            return null;

        while (unexplored.TryDequeue(out var at))
        {
            foreach (var outcome in Moves(boards[at], squares).SelectMany(move => Outcomes(boards[at], move)))
            {
                if (outcome.IsChance)
                    return null;
                if (outcome.Ends(awaited))
                {
                    canEnd[at] = true;
                    ends.Add(outcome.Board);
                }
                else if (Reach(outcome.Board) is { } next)
                    leadsFrom[next].Add(at);
            }

            if (boards.Count > MostBoards)
                return null;
        }

        // Back from the boards that end the lesson to every board that can come to one.
        var toWalk = new Stack<int>(Enumerable.Range(0, boards.Count).Where(at => canEnd[at]));
        while (toWalk.TryPop(out var at))
        {
            foreach (var earlier in leadsFrom[at].Where(earlier => !canEnd[earlier]))
            {
                canEnd[earlier] = true;
                toWalk.Push(earlier);
            }
        }

        return canEnd.TrueForAll(can => can) ? [.. ends.DistinctBy(Key)] : null;

        int? Reach(MergesState board)
        {
            var key = Key(board);
            if (index.TryGetValue(key, out var known))
                return known;

            index[key] = boards.Count;
            boards.Add(board);
            leadsFrom.Add([]);
            canEnd.Add(false);
            unexplored.Enqueue(boards.Count - 1);
            return boards.Count - 1;
        }
    }

    private bool HandKnowsTheWay(MergesState board, List<OpenSquare?> squares) =>
        SwapRoute.FirstSwap(rules, board, Open(board, squares), preferred: default) is not null;

    private static HashSet<(int X, int Y)> Open(MergesState board, List<OpenSquare?> squares) =>
    [
        .. board.GetCoords()
            .Where(at => InputCellLocker.Find(squares, at)?.Value.Toucheble == true && board[at].IsRegular),
    ];

    /// <summary>What the pupil can do on the open squares: drag a piece onto a neighbour, or tap a chest.</summary>
    private IEnumerable<Action<MergesGame>> Moves(MergesState board, List<OpenSquare?> squares)
    {
        var open = Open(board, squares);
        foreach (var at in open)
        {
            foreach (var side in IndexExtensions.Sides.ToArray())
            {
                var to = at.GetNeighbor(side);
                if (open.Contains(to) && board[to] != board[at])
                    yield return game => game.SwapCells(at, to, waitTime: 0, isOperation: false);
            }

            if (board[at].Level > 0 && board[at].Type == sessionConfig.IncMovesCellType)
                yield return game => game.ActivateCell(at);
        }
    }

    /// <summary>
    /// Every way that a move can come out. Once the bag runs dry the game refills it in an order of the player's own
    /// seed, so a move that empties it is played with each order that each refill can come in; only one with more
    /// ways than the bound allows is left to chance.
    /// </summary>
    private IEnumerable<Outcome> Outcomes(MergesState board, Action<MergesGame> move, int most = MostRefillOrders)
    {
        var outcome = Play(board, move);
        if (!outcome.IsChance)
            return [outcome];

        return RefillOrders.Of(rules.DropParams, most) is { } refills
            ? refills.SelectMany(refill => Outcomes(Topped(board, refill), move, most / refills.Count))
            : [outcome];
    }

    // The bag is drawn from its end, so a refill put in front of what it holds falls just as one made when it is empty.
    private static MergesState Topped(MergesState board, IReadOnlyList<CellType> refill)
    {
        var topped = board.DeepClone();
        topped.CellsPool.InsertRange(0, refill);
        return topped;
    }

    private Outcome Play(MergesState board, Action<MergesGame> move)
    {
        var game = new MergesGame(rules, seed: 0, board.DeepClone());
        var outcome = new Outcome();
        game.OnGameChanged += (_, _, step) => outcome.See(step);
        move(game);
        outcome.Board = game.State;
        return outcome;
    }

    // Two boards alike but for the bag are not the same: the bag decides what falls next.
    private static string Key(MergesState board)
    {
        var key = new StringBuilder();
        foreach (var cell in board)
            key.Append((char)('0' + (int)cell.Type)).Append((char)('0' + cell.Level));
        return key.Append('|').AppendJoin(null, board.CellsPool.Select(type => (char)('0' + (int)type))).ToString();
    }

    /// <summary>What one move of the pupil's came to, and whether it was the move that the lesson waits for.</summary>
    private sealed class Outcome
    {
        private bool _hasMerged;
        private bool _hasSwapped;
        private bool _hasOpened;

        public MergesState Board { get; set; } = null!;

        /// <summary>Whether the bag ran dry, so that what fell next was left to chance.</summary>
        public bool IsChance { get; private set; }

        public bool Ends(Awaited awaited) => awaited switch
        {
            Awaited.Merge => _hasMerged,
            Awaited.Swap => _hasSwapped,
            _ => _hasOpened,
        };

        public void See(MergesStep? step)
        {
            _hasMerged |= step is MergeCellsStep { Matches.Count: > 0 };
            _hasSwapped |= step is SwapCellsStep;
            _hasOpened |= step is ActivateCellStep { Type: CellType.Chest };
            IsChance |= step is CombineStep combined && combined.Steps.OfType<SpawnCellsStep>()
                .Any(spawn => spawn.MakeSense && spawn.Spawned!.Count > spawn.Initial.CellsPool.Count);
        }
    }
}
