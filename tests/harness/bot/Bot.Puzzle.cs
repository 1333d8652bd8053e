using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

// The board, the bag and the night.
public sealed partial class Bot
{
    private const float PullToCloseBag = 150;

    // Once a day is enough, and a bag that cannot be emptied must not keep it from the board.
    private (BoostersHudPanel? Bar, int Day) _lastBagVisit;

    /// <summary>How many of its drags the board has taken up.</summary>
    public int MovesMade { get; private set; }

    /// <summary>How many pieces it has set on the board from the bag.</summary>
    public int PiecesPlaced { get; private set; }

    private bool HasUseForBag =>
        game.Get<Profile.Chests>().HasChests || game.Get<Profile.Inventory>().InventoryCellItems.Count > 0;

    private void PlayPuzzle(List<Panel> panels)
    {
        var bar = panels.Find(panel => panel is BoostersHudPanel or NightHudPanel or InventoryPanel);
        if (bar is NightHudPanel night && FastForwards)
            TryClick(night.AccelerationNightButton);
        else if (!game.Get<InputManager>().CanPerformActions)
            return;
        else if (game.Get<InputOperationController>().IsOperation)
            PickSquare(isPlacing: bar is InventoryPanel);
        else if (bar is InventoryPanel bag)
            UseBag(bag);
        else if (game.Moves > 0 && !(bar is BoostersHudPanel boosters && TryOpenBag(boosters)))
            MakeMove();
    }

    private bool TryOpenBag(BoostersHudPanel bar)
    {
        if (_lastBagVisit == (bar, game.Day) || !HasUseForBag || !TryClick(bar.Inventory))
            return false;

        _lastBagVisit = (bar, game.Day);
        return true;
    }

    private void UseBag(InventoryPanel bag)
    {
        if (!bag.Viewer.IsView || game.Find<InventoryMovingObject>() is not null)
            return;

        var chests = bag.ChestController.ChestObjects;
        if (chests.Any(slot => slot.RewardDummy.IsActiveInHierarchy))
            return;

        // A tall stack would take all day.
        var wanted = chests.Where(slot => slot.CurrentInfo is { IsOpening: true })
            .Concat<Component>(bag.Items.Where(slot => slot is { IsOffer: false, Info.Count: < 10 }));
        if (TryClick(wanted.SelectMany(slot => slot.Owner.FindAllInChildren<Button>())))
            return;

        var handle = HeadlessHost.CenterOf(bag.InventoryClosure.Owner);
        game.Host.Drag(handle, handle - new Vector2(0, PullToCloseBag * Screen.PixelsPerDesignUnit));
    }

    private void PickSquare(bool isPlacing)
    {
        game.Host.Click(game.PointOf(AnyPiece()));
        if (isPlacing && !game.Get<InputOperationController>().IsOperation)
            PiecesPlaced++;
    }

    private void MakeMove()
    {
        var board = game.Board;
        var chests = board.GetRegularCoords().Where(coord => board[coord] is { Type: CellType.Chest, Level: > 0 });
        if (chests.ToList() is [var chest, ..])
            game.Host.Click(game.PointOf(chest));
        if (game.Get<MergesBoard>().IsVisualizing)
            return;

        var rules = game.Get<MergesGame>();
        var before = rules.State;
        var (from, to) = ChooseMove();
        game.Host.Drag(game.PointOf(from), game.PointOf(to));
        if (rules.State != before)
            MovesMade++;
    }

    // Now and then it moves at random, which also gets it past a merge that a lesson has covered up.
    private ((int X, int Y) From, (int X, int Y) To) ChooseMove()
    {
        var best = Merge.FindBest(game.Board, game.Get<MergesConfig>().MaxCellLevel, CellType.Empty);
        if (best is { } merge && _random.Next(8) > 0)
            return (merge.Plan().Mover, merge.Center);

        var piece = AnyPiece();
        return (piece, piece.GetNeighbor(IndexExtensions.Sides[_random.Next(IndexExtensions.Sides.Length)]));
    }

    private (int X, int Y) AnyPiece() => game.Board.GetRegularCoords().ToList().GetRandom(_random);
}
