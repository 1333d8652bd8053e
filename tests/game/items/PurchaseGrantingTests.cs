/*
 * Hands payouts straight to the game's purchase handler, with no store involved, and checks the
 * moves, health, boosters and inventory that result. Restarts and a look into the save show
 * whether the grants and the spending were stored. Buy turns pairs of subtype and quantity into
 * payout definitions of one type, so the subtype alone selects the reward.
 */
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class PurchaseGrantingTests
{
    [Fact]
    public void Payouts_become_items_that_survive_a_kill()
    {
        using var game = TestGame.Resume();
        // "Swap", null and "gems" must grant nothing: no booster count reaches 6, and the
        // inventory holds a single entry, the three towers.
        Buy(game, ("moves", 10), ("health", 2.9), ("undo", 3), ("towertier2", 3), ("Swap", 1), (null, 1), ("gems", 1));
        game.Restart(quit: false);
        game.WaitForProfile();

        Assert.Equal((15, 12), (game.Moves, game.Health));
        Assert.Equal([5, 5, 8], Enum.GetValues<BoosterType>().Select(game.General.GetBoosterCount));
        var item = Assert.Single(game.Get<Profile.Inventory>().InventoryCellItems);
        Assert.Equal((CellType.Tower, 2, 3), (item.Type, item.Level, item.Count));
    }

    [Fact]
    public void Every_piece_product_grants_its_own_piece()
    {
        using var game = TestGame.Resume();
        // Pairs every regular type with levels 0 to 3. The comparison below also requires the
        // inventory to keep the order of purchase.
        var pieces = CellTypeUtils.RegularTypes.SelectMany(_ => Enumerable.Range(0, 4), ValueTuple.Create).ToList();
        Buy(game, [.. pieces.Select(piece => (piece.Item1.GetCellProductId(piece.Item2), 1.0))]);

        Assert.Equal(pieces, game.Get<Profile.Inventory>().InventoryCellItems.Select(item => (item.Type, item.Level)));
    }

    [Fact]
    public void Booster_spent_after_a_relaunch_is_saved_at_once()
    {
        using var game = TestGame.Resume();
        game.Relaunch();
        game.General.ConsumeBooster(BoosterType.Delete);

        Assert.Equal(4, (int)game.ReadSave("General").SelectToken("Boosters.Delete.Value")!);
    }

    private static void Buy(TestGame game, params (string? Subtype, double Quantity)[] payouts) =>
        game.Get<IPurchaseHandler>().ApplyPurchase(
            null!, payouts.Select(payout => new PayoutDefinition(PayoutType.Other, payout.Subtype, payout.Quantity)));
}
