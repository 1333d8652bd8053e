/*
 * Follows the chains of offer panels for moves, health and the last undo, and how they give way to
 * a restart. OfferController.Visualizing holds one Flow as the busy signal while chains run, and
 * null once they have ended. The restart tests share two helpers: one spends the last undo and
 * opens the confirmation, the other sees the advert out and checks that no offer followed. Where
 * the exact frame matters, a rehearsal game is timed first.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class OfferControllerTests
{
    [Fact]
    public void A_second_chain_waits_for_the_first_and_the_signal_holds_until_both_have_ended()
    {
        using var game = TestGame.Resume(moves: 3);
        var offers = game.Get<OfferController>();
        var moves = offers.GetSessionBoostersOffer(OfferType.Moves, rewardedCount: 2, rewardedMultiplayer: 3);
        // Taken while the first chain runs. The same Flow must stay open until the second chain
        // has ended too.
        var busy = offers.Visualizing.CurrentValue!.Flow;
        var health = offers.GetSessionBoostersOffer(OfferType.Health, rewardedCount: 1, rewardedMultiplayer: 3);

        game.Click("MovesOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Watch");
        game.AcceptCard();
        game.Click("OfferBonusPanel/Window/Close");
        game.Host.Await(moves);
        // The watched advert pays rewardedCount, so 3 + 2 = 5 moves; closing the bonus panel adds
        // nothing.
        Assert.Equal((5, false), (game.Moves, busy.IsCompleted));

        game.Click("HealthOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Close");
        game.Host.Await(health);
        Assert.Equal((10, true, null), (game.Health, busy.IsCompleted, offers.Visualizing.CurrentValue));
    }

    [Fact]
    public void A_chain_that_fails_still_lets_the_night_begin()
    {
        using var game = TestGame.Resume();
        var offers = game.Get<OfferController>();
        // The exception strikes as the reward is handed out. The busy signal must complete all the
        // same, or whatever waits on it would hang, while the error stays with the chain's own
        // Flow.
        game.Session.OnAddBooster += (_, _) => throw new InvalidOperationException("Out of order.");
        var chain = offers.GetSessionBoostersOffer(OfferType.Moves, rewardedCount: 1, rewardedMultiplayer: 3);
        var busy = offers.Visualizing.CurrentValue!.Flow;

        game.Click("MovesOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Watch");
        game.AcceptCard();

        game.Host.Await(busy);
        Assert.Throws<InvalidOperationException>(chain.ThrowIfFailed);
    }

    [Fact]
    public void An_offer_that_waited_for_the_restart_advert_stays_out_of_the_next_game()
    {
        // The undo is shown slowly enough for the player to give the game up before the board has settled.
        using var game = UndoThenOpenRestartConfirmation(iterationTime: 5);
        game.Click(game.WaitFor<ConfirmRestartPanel>().RestartButton);
        game.WaitUntil(() => game.Card is not null);
        // Confirms that the advert came up before the board had settled. Settle then lets the
        // offer fall due behind the advert.
        Assert.True(game.Get<MergesBoard>().IsVisualizing);
        game.Settle();

        AssertTheOfferStaysOut(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_due_while_a_confirmed_restart_hides_its_popup_gives_way_to_the_restart(bool isLastFrame)
    {
        // A rehearsal tells when the board settles behind the confirmation, and how long the restart's advert waits.
        int settles, waits;
        // Both runs need the same iterationTime and the same steps, or the frames counted here
        // would not fit the second run.
        using (var rehearsal = UndoThenOpenRestartConfirmation(iterationTime: 2))
        {
            var campaigns = rehearsal.Get<BrannochService>();
            settles = FramesUntil(rehearsal, () => campaigns.AnyCampaignInProgress);
            rehearsal.Click("UndoBoosterOfferPanel/Window/Close");
            rehearsal.Click("OfferRewardedPanel/Window/Close");
            var confirm = rehearsal.WaitFor<ConfirmRestartPanel>().RestartButton;
            // The button is waited for before the tap, so waits counts only the frames from the
            // tap to the advert's request.
            rehearsal.WaitUntil(() => TestGame.IsWithinReach(confirm));
            rehearsal.QuickClick(confirm);
            waits = FramesUntil(rehearsal, () => campaigns.AnyCampaignInProgress);
            rehearsal.WaitForNextModule(rehearsal.CloseCard);
        }

        using var game = UndoThenOpenRestartConfirmation(iterationTime: 2);

        // The board settles in the first frame of the hide, or in its last, before the restart asks for its advert.
        game.Step(settles - (isLastFrame ? waits : 1));
        // If settles were 120 and waits 20, this tap would follow 119 steps in the first case and
        // 100 in the last.
        game.QuickClick(game.Shown<ConfirmRestartPanel>()!.RestartButton);
        game.WaitUntil(() => game.Card is not null);
        // Here, unlike in the test above, the board must have settled by the time the advert is
        // up.
        Assert.False(game.Get<MergesBoard>().IsVisualizing);

        AssertTheOfferStaysOut(game);
    }

    /// <summary>Spends the last undo, slowed so that the player reaches the restart before the board has settled.</summary>
    private static TestGame UndoThenOpenRestartConfirmation(float iterationTime)
    {
        var game = TestGame.Resume(
            board: Boards.Quiet(),
            prepareFolder: folder =>
                File.WriteAllText(Path.Combine(folder, "Brannoch-GPS.json"), """{ "InterstitialInterval": 0 }"""));
        // One undo is left, and the drag gives it something to take back. The slow iteration is
        // set only after the drag has settled, so it stretches the undo and not the drag.
        game.General.Boosters[BoosterType.Undo].Value = 1;
        game.Drag((0, 0), Direction.Right);
        game.Settle();
        game.Get<MergesConfig>().IterationTime = iterationTime;
        game.Click("Undo");
        game.Click("Pause");
        game.Click("Restart");
        game.WaitFor<ConfirmRestartPanel>();
        return game;
    }

    /// <summary>Sees the restart's advert out, and checks that the offer for the last undo never came.</summary>
    private static void AssertTheOfferStaysOut(TestGame game)
    {
        // A chain has to be pending here, as CurrentValue is null otherwise.
        var busy = game.Get<OfferController>().Visualizing.CurrentValue!.Flow;
        // Skipping the calls made so far leaves only the requests from the advert's closing
        // onwards.
        var asked = game.OutsideCalls().Count;
        game.WaitForNextModule(game.CloseCard);
        // Three seconds in the next game give a late offer time to show itself.
        game.Wait(3);

        Assert.True(busy.IsCompleted);
        Assert.DoesNotContain(
            BrannochEvents.LastUndo,
            from call in game.OutsideCalls().Skip(asked)
            where (string?)call["call"] == "ProvideCampaignFor"
            select (string?)call["args"]?["eventName"]);
        Assert.Empty(
            from panel in game.FindAll<Panel>()
            where panel is OfferPanel or AdvertOfferPanel
            select panel.GetType().Name);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, game.General.GetBoosterCount(BoosterType.Undo));
    }

    /// <summary>
    /// Counts in frames rather than seconds because the second run replays the result with Step.
    /// </summary>
    private static int FramesUntil(TestGame game, Func<bool> condition)
    {
        var start = Time.FrameCount;
        game.WaitUntil(condition);
        return Time.FrameCount - start;
    }
}
