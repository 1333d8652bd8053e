/*
 * Plays the deck of bonus cards through the real panel and checks which lists of the session a
 * card ends up in. Open shows the panel and notes the dealt order, Swipe drags the top card and
 * waits, and the assertions then compare the session's lists with that order. Two cases prepare
 * the session before the deck appears: one leaves a chosen card in an unfinished deck, the other
 * marks cards as already used.
 */
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>The bonus-card deck, played with the pointer.</summary>
public sealed class BonusCardsTests
{
    [Fact]
    public void Short_swipe_springs_back_a_left_one_drops_and_a_right_one_takes_and_closes()
    {
        using var game = TestGame.Resume();
        var (panel, dealt) = Open(game);
        var cards = game.Session.BonusCards;
        var applied = 0;
        panel.SetApplyCardAction(() => applied++);

        Swipe(game, 200);
        // A drag of 200 decides nothing: the four cards stay queued and lie at their resting
        // place.
        Assert.Equal(4, cards.QueueCards.Distinct().Count());
        Assert.All(game.FindAll<BonusCardObject>(), card => Assert.Equal(default, card.CardTransform.LocalPosition));

        Swipe(game, -350);
        Swipe(game, 350);

        // The left swipe dropped dealt[0] and the right one took dealt[1]. Only the taken card
        // becomes a bonus, but both count as used, and taking one empties the rest of the queue.
        Assert.Equal([dealt[1]], cards.CardBonuses);
        Assert.Equal(dealt[..2], cards.UsefulCards);
        Assert.Equal((1, false, false), (applied, cards.NeedShow, panel.IsInited));
        Assert.Empty(cards.QueueCards);
    }

    [Fact]
    public void Deck_left_open_gives_its_daily_moves_with_the_dealt_board_and_never_again_at_a_launch()
    {
        const int DailyMovesCard = 1;
        using var game = TestGame.Resume(prepare: game =>
        {
            game.Session.BonusCards.NeedShow = true;
            game.Session.BonusCards.AddCard(DailyMovesCard);
        });
        game.Settle();
        Assert.Equal(5 + 2, game.Moves);

        // The relaunches, one after a quit and one without, must not add the card's 2 moves again
        // to the 5 + 2 already held.
        game.Relaunch();
        game.Relaunch(quit: false);
        game.Settle();

        Assert.Equal(7, game.Moves);
        Assert.Equal(7, (int)game.ReadSave("Session").SelectToken("Moves.Value")!);
    }

    [Fact]
    public void Last_card_ignores_swipes_and_is_taken_once_by_its_button()
    {
        using var game = TestGame.Resume();
        var (panel, dealt) = Open(game);
        Assert.False(panel.ContinueButton.IsActive);
        // One swipe more than there are cards to drop: the final one meets the last card, which
        // must stay.
        for (var i = 0; i < dealt.Length; i++)
            Swipe(game, -350);
        Assert.Equal(1, panel.DescController.CardsCount);

        var reveal = game.Find<BonusCardObject>()!.RewardedButton;
        game.Click(reveal);
        game.Click(reveal);
        Assert.Equal([dealt[^1]], game.Session.BonusCards.CardBonuses);

        game.ClickMainButton();
        game.WaitUntil(() => !panel.IsInited);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Deck_deals_only_the_cards_that_are_left(int left)
    {
        using var game = TestGame.Resume();
        var config = game.Get<BonusCardsConfig>();
        int[] ids = [.. config.GameBonusCards.Select(c => c.Key.Id), .. config.ZoradiBonusCards.Select(c => c.Key.Id)];
        // Marks all ids from position left onwards as used, so with 2 only ids[0] and ids[1] can
        // be dealt, and with 0 the deck is empty.
        game.Session.BonusCards.UsefulCards.AddRange(ids[left..]);

        Assert.Equal(ids[..left], Open(game).Dealt.Order());
    }

    private static (BonusCardsPanel Panel, int[] Dealt) Open(TestGame game)
    {
        game.Load<BonusCardsPanel>().Show();
        // Copied into an array because later swipes change the queue itself.
        return (game.WaitFor<BonusCardsPanel>(), [.. game.Session.BonusCards.QueueCards]);
    }

    private static void Swipe(TestGame game, float distance)
    {
        game.Host.Drag(HeadlessHost.DesignPoint(540, 600), HeadlessHost.DesignPoint(540 + distance, 600));
        // Gives the card time to finish its movement, so that the next swipe or assertion meets a
        // settled deck.
        game.Wait(0.6f);
    }
}
