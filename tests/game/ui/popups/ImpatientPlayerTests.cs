/*
 * Opens a popup, presses the main button many times, takes away the focus and relaunches, three
 * times over in the same game. The number of moves must stay at 5 throughout, and the pause menu
 * must still open at the end.
 */
using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>Popups under a player who hammers the main button, looks away and quits without waiting.</summary>
public sealed class ImpatientPlayerTests
{
    /// <summary>
    /// Builds a popup ready to be shown. The two offers need SetOffer first, because they have to
    /// know what they offer and how much.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, Panel>> Popups = new()
    {
        ["error"] = game => game.Load<ErrorPanel>(),
        ["reward"] = game => game.Load<RewardPanel>(),
        ["chest"] = game => game.Load<OpenAdditionalChestPanel>(),
        ["result"] = game => game.Load<ResultPanel>(),
        ["cards"] = game => game.Load<BonusCardsPanel>(),
        ["offer"] = game =>
        {
            var offer = game.Load<OfferRewardedPanel>();
            offer.SetOffer(OfferType.Moves, 1);
            return offer;
        },
        ["bonus"] = game =>
        {
            var offer = game.Load<OfferBonusPanel>();
            offer.SetOffer(OfferType.Moves, 1, 3);
            return offer;
        },
    };

    public static TheoryData<string> PopupNames => [.. Popups.Keys];

    [Theory]
    [MemberData(nameof(PopupNames))]
    public void Nothing_is_won_or_broken_and_the_next_run_is_playable(string popup)
    {
        using var game = TestGame.Resume(moves: 5);
        // Long enough to be caught sliding in, just arrived, and behind an advert.
        foreach (var clicks in (int[])[2, 8, 30])
        {
            // Loaded anew on each pass, since the relaunch below ends the run that the previous
            // popup belonged to.
            Popups[popup](game).Show();
            for (var click = 0; click < clicks; click++)
                game.ClickMainButton();
            game.Host.Engine.Lifecycle.SetFocus(false);
            game.Step();

            game.Relaunch();
            Assert.Equal(5, game.Moves);
        }

        // Reaching the pause menu shows that no leftover popup is swallowing the input.
        game.Click("Pause");
        game.WaitFor<PausePanel>();
    }
}
