/*
 * Covers the reward that waits after a lost game and the extra chest that is offered when the bag
 * of chests is full. AfterLoss prepares both in the profile before the game starts, and
 * OfferedExtraChest goes on to claim the reward, since the chest is offered only after that.
 * Relaunches with and without a quit then show what was granted and what is still pending.
 */
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>The reward and the chest that greet the game after a lost one.</summary>
public sealed class RewardTests
{
    private const int StartingMoves = 5;

    [Fact]
    public void Claim_waits_for_its_button_and_then_grants_once_however_fast_it_is_clicked()
    {
        using var game = AfterLoss(hasRoomForChest: true);
        var reward = game.WaitFor<RewardPanel>();
        // Pressed before the claim button is ready, so nothing may be granted yet.
        game.ClickMainButton();
        Assert.Equal((StartingMoves, "5"), (game.Moves, reward.IconCountText.Text));

        game.WaitUntil(() => reward.ClaimButton.Interactable);
        game.ClickMainButton();
        game.ClickMainButton();
        // A third press, on another button of the same popup, must not pay either: 5 + 5 makes 10
        // moves.
        game.Click(reward.RewardButton);
        game.Wait(1);
        game.Relaunch();

        Assert.Equal((StartingMoves + 5, false), (game.Moves, game.General.HasReward.HasReward));
    }

    [Fact]
    public void Advert_doubles_the_reward_only_when_it_is_watched()
    {
        using var game = AfterLoss(hasRoomForChest: true);
        game.Click("RewardPanel/Window/Watch");
        // An advert that is closed early grants nothing and leaves the reward open for another
        // try.
        game.CloseCard();
        game.Wait(1);
        Assert.Equal(StartingMoves, game.Moves);

        game.Click("RewardPanel/Window/Watch");
        // A press on the main button while the advert is up must not claim the plain 5 as well;
        // the total is 5 + 10 = 15.
        game.ClickMainButton();
        game.AcceptCard();
        game.Wait(1);
        Assert.Equal(StartingMoves + 10, game.Moves);
    }

    [Fact]
    public void Claimed_reward_is_not_offered_again_after_a_crash()
    {
        using var game = AfterLoss(hasRoomForChest: true);
        var reward = game.WaitFor<RewardPanel>();
        // Puts the pending reward on disk first. If the claim did not save by itself, the relaunch
        // without a quit would find the reward still waiting.
        game.General.Save();
        game.WaitUntil(() => reward.ClaimButton.Interactable);
        game.ClickMainButton();

        game.Relaunch(quit: false);

        Assert.Equal((StartingMoves + 5, false), (game.Moves, game.General.HasReward.HasReward));
    }

    [Fact]
    public void Reward_that_was_open_at_quitting_is_offered_again()
    {
        using var game = AfterLoss(hasRoomForChest: true);
        game.WaitFor<RewardPanel>();
        game.Relaunch();

        game.WaitFor<RewardPanel>();
        Assert.Equal(StartingMoves, game.Moves);
    }

    [Fact]
    public void Extra_chest_waits_out_a_lost_connection_and_the_advert_and_lands_in_the_bag()
    {
        using var game = OfferedExtraChest();
        // Read before the chest is granted, to compare it later with the unit in the bag.
        var chest = game.Get<Profile.Chests>().AdditionalInfo!;
        game.SetOnline(false);
        game.ClickMainButton();
        // Longer than the 4.5 seconds after which an untouched offer is gone, yet Retry must still
        // be there.
        game.Wait(10);

        game.SetOnline(true);
        game.Click("OpenAdditionalChestPanel/Window/Retry");
        game.AcceptCard();
        game.Wait(1);
        game.Relaunch();

        var unit = Assert.Single(game.Get<Profile.Inventory>().InventoryCellItems);
        Assert.Equal((chest.RewardType, chest.RewardLevel, 1), (unit.Type, unit.Level, unit.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4.5f)]
    public void Extra_chest_is_not_granted_by_quitting_or_by_waiting(float seconds)
    {
        using var game = OfferedExtraChest();
        game.Wait(seconds);
        // The offer is open at first and has closed by itself after 4.5 seconds; in neither case
        // does the bag receive anything.
        Assert.Equal(seconds == 0, game.Shown<OpenAdditionalChestPanel>() is not null);

        game.Relaunch();
        Assert.Empty(game.Get<Profile.Inventory>().InventoryCellItems);
    }

    private static TestGame AfterLoss(bool hasRoomForChest) => TestGame.Resume(prepare: game =>
    {
        var chests = game.Get<Profile.Chests>();
        // With room for a chest the loop does not run at all; otherwise it fills as many slots as
        // the configuration allows, which leaves the additional chest without a place.
        for (var slot = 0; !hasRoomForChest && slot < game.Get<SessionConfig>().ChestsCount; slot++)
            chests.AddChest(Engine.Random);
        chests.HasAdditionalChest = true;
        game.General.HasReward = (true, 0);
    });

    private static TestGame OfferedExtraChest()
    {
        var game = AfterLoss(hasRoomForChest: false);
        var reward = game.WaitFor<RewardPanel>();
        game.WaitUntil(() => reward.ClaimButton.Interactable);
        game.ClickMainButton();
        game.WaitFor<OpenAdditionalChestPanel>();
        return game;
    }
}
