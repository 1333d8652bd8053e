/*
 * Checks that the counters of the puzzle screen agree with the game's own numbers while moves and
 * health are won, bought, lost or given. Each test resumes a game with chosen values, acts through
 * taps and buttons, and compares the model, such as the game's moves, with the text on screen. The
 * two may differ while an animation plays, so the tests check both the gap and the moment it
 * closes. A relaunch without quitting stands for a crash and shows what had already been saved.
 */
using System.Globalization;
using Quennet;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class PuzzleHudTests
{
    [Fact]
    public void Won_moves_fly_to_the_counter_which_changes_once_when_the_last_lands()
    {
        using var game = TestGame.Resume(moves: 3, board: Boards.Quiet().With(2, 3, CellType.Chest, level: 2));
        game.Tap((2, 3));
        // The model gains the moves as soon as the chest pays out, while the text still reads 3
        // until the tokens arrive.
        game.WaitUntil(() => game.Moves > 3);

        // Starting from the largest float makes the later range check fail if no token is ever
        // seen.
        var nearest = float.MaxValue;
        // The condition also measures: on each check it keeps the smallest distance from a token
        // to the counter, and it ends when the text first changes.
        game.WaitUntil(() =>
        {
            foreach (var token in game.FindAll<MoveItem>())
                nearest = MathF.Min(nearest, Vector3.Distance(token.Transform.Position, game.Hud.MovesTarget.Position));
            return game.Hud.Moves.Text != "3";
        });

        game.Step();
        Assert.InRange(nearest, 0, 0.25f);
        Assert.Empty(game.FindAll<MoveItem>());
        // The text equals the full total one frame after its first change, so the gain was added
        // in one go and not token by token.
        Assert.Equal($"{game.Moves}", game.Hud.Moves.Text);
        Assert.Single(game.Sounds, SoundType.AddMoves);
    }

    [Fact]
    public void Bought_moves_are_counted_up_after_the_offer_closes_and_end_on_the_live_number()
    {
        using var game = TestGame.Resume(moves: 5, board: Boards.Quiet());
        game.Click("BuyMoves");
        game.Click("Buy");
        game.AcceptCard();
        game.WaitUntil(() => game.Sounds.Contains(SoundType.AddBoosters));
        // The 30 bought moves are already in the model, 5 + 30 = 35, while the counter still shows
        // the old 5.
        Assert.Equal((35, "5"), (game.Moves, game.Hud.Moves.Text));

        // This drag spends a move while the counter is catching up, so it must end on 35 - 1 = 34
        // and not on the 35 known at the purchase.
        game.Drag((0, 0), Direction.Right);
        game.Wait(3);

        Assert.Equal((34, "34"), (game.Moves, game.Hud.Moves.Text));
        Assert.Equal(5, game.Sounds.Count(sound => sound == SoundType.AddSound1));
    }

    [Fact]
    public void Moves_won_by_an_advert_outlast_a_crash()
    {
        using var game = TestGame.Resume(moves: 5, board: Boards.Quiet());
        game.Click("BuyMoves");
        // The path picks the close button of this one panel. Turning the offer down is what brings
        // up the advert offer.
        game.Click("MovesOfferPanel/Window/Close");
        game.WaitFor<OfferRewardedPanel>();
        game.ClickMainButton();
        game.AcceptCard();
        game.WaitFor<OfferBonusPanel>();
        Assert.Equal(6, game.Moves);

        // With no orderly quit, the sixth move survives only if it was saved when it was granted.
        game.Relaunch(quit: false);
        Assert.Equal(6, game.Moves);
    }

    [Fact]
    public void A_press_anywhere_on_a_counter_presses_its_plus_button_except_while_that_is_gone()
    {
        using var game = TestGame.Resume(health: 10, day: 1, board: Boards.Quiet());
        // The point is the middle of the counter and not the plus button, so the press has to be
        // passed on to the button.
        var counter = HeadlessHost.CenterOf(game.Hud.HealthTarget.Owner);
        var plus = game.Hud.BuyHealthButton.Owner.Get<ChunkyButton>();
        game.Host.Press(counter);
        game.Step();
        Assert.Equal(ButtonState.Pressed, plus.State);

        game.Host.Release(counter);
        var offer = game.WaitFor<OfferPanel>();
        offer.Hide();
        // The offer must be gone before the night part, or the final check for no offer would find
        // this one.
        game.WaitUntil(() => game.Find<OfferPanel>() is null);
        Assert.Equal(ButtonState.Normal, plus.State);

        game.Wave.VisualizeWave();
        game.Wait(1);
        game.Host.Click(counter);
        game.Wait(1);
        Assert.Null(game.Find<OfferPanel>());
    }

    [Fact]
    public void At_night_the_plus_buttons_are_gone_and_the_counter_follows_the_damage()
    {
        using var game = TestGame.Resume(health: 10, day: 1, board: Boards.Quiet());
        var plus = game.Hud.BuyHealthButton;
        game.Wave.VisualizeWave();
        // The button stops taking presses at once, while its alpha is checked only later, after it
        // has had time to fade.
        Assert.False(plus.BlocksRaycasts);

        // The text drops to 9 with the model still at 10: during the night the counter follows the
        // hits being shown, and the model is settled afterwards.
        game.WaitUntil(() => game.Hud.Health.Text == "9", seconds: 60);
        Assert.Equal((10, 0), (game.Health, plus.Alpha));

        game.PlayNight();
        game.Wait(1.1f);
        Assert.Equal((1, true), (plus.Alpha, plus.BlocksRaycasts));
        Assert.Equal(($"{game.Health}", "2", "5"), (game.Hud.Health.Text, game.Hud.Days.Text, game.Hud.Moves.Text));
    }

    /// <summary>
    /// Starting on day 0 or 5 leads to a sunrise with a gift, and starting on day 4 does not.
    /// Health 9 gets health and health 90 gets moves.
    /// </summary>
    [Theory]
    [InlineData(0, 9, OfferType.Health)]
    [InlineData(5, 90, OfferType.Moves)]
    [InlineData(4, 90, null)]
    public void Every_fifth_sunrise_heals_the_weak_and_gives_the_strong_moves_to_keep(int day, int health, OfferType? gift)
    {
        using var game = TestGame.Resume(health, day, board: Boards.Quiet());
        game.FastForwardANight();
        game.PlayNight();
        game.Wait(1);
        Assert.Equal(gift is not null, game.IsUp<SunrisePanel>());
        if (gift is null)
            return;

        var before = (game.Health, game.Moves);
        // The amount is read from the label, for example "+5" gives 5, so the test holds for
        // whatever size of gift is configured.
        var gain = int.Parse(game.Shown<SunrisePanel>()!.RewardText.Text.TrimStart('+'), CultureInfo.InvariantCulture);
        // Three clicks must still add the gain once, as the sums below count it a single time.
        for (var click = 0; click < 3; click++)
            game.ClickMainButton();
        game.WaitUntil(() => !game.IsUp<SunrisePanel>());

        Assert.Equal(before.Health + (gift == OfferType.Health ? gain : 0), game.Health);
        Assert.Equal(before.Moves + (gift == OfferType.Moves ? gain : 0), game.Moves);
        Assert.Equal(($"{game.Health}", $"{game.Moves}"), (game.Hud.Health.Text, game.Hud.Moves.Text));

        var claimed = (game.Health, game.Moves);
        game.Relaunch(quit: false);
        Assert.Equal(claimed, (game.Health, game.Moves));
    }

    [Fact]
    public void A_lost_game_is_made_up_for_with_a_reward_and_a_chest_instead_of_the_greeting()
    {
        using var game = TestGame.Resume();
        (game.General.HasReward, game.Get<Profile.Chests>().HasAdditionalChest) = ((true, 0), true);
        game.Relaunch(greet: true);
        // The claim button takes clicks only some time after the panel appears. While no panel is
        // up, the null comparison is false and the wait goes on.
        game.WaitUntil(() => game.Shown<RewardPanel>()?.ClaimButton.Interactable == true);
        game.Click("Claim");
        game.Wait(3);

        Assert.False(game.IsUp<PausePanel>() || game.IsUp<OpenAdditionalChestPanel>());
        Assert.Equal((10, "10"), (game.Moves, game.Hud.Moves.Text));
        // The second relaunch shows that the claim was saved and used up: moves stay at 10, one
        // chest is kept and no reward panel returns.
        game.Relaunch();
        Assert.Equal((10, 1), (game.Moves, game.Get<Profile.Chests>().ChestsCount));
        Assert.False(game.IsUp<RewardPanel>());
    }
}
