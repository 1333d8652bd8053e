/*
 * Follows a lost game through the result screen, either to a new game with its reward or to a
 * revive that carries on. Lose plays a real defeat, while ShowResult opens the screen directly, so
 * that the counting of losses and of records can be checked from prepared values. Most outcomes
 * are read from the profile, in the first two cases after a relaunch, which proves that they were
 * saved.
 */
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>From the last heart to a revived castle, or to a new game with its consolations.</summary>
public sealed class LossTests
{
    private const int LastDay = 9;

    [Fact]
    public void Lapsed_revive_leads_to_the_score_a_new_game_its_reward_and_a_chest()
    {
        using var game = Lose();
        var result = game.WaitFor<ResultPanel>();
        // The loss is not yet counted while a revive is still possible. It becomes 1 with the new
        // game, and stays 0 after a revive.
        Assert.Equal(0, game.General.DeathCount);
        // Four seconds outlast the revive countdown, so its button is gone when the score is read.
        game.Wait(4);
        Assert.Equal(("9", false), (result.CurrentScoreText.Text, result.ReviveButton.IsActiveAndEnabled));

        game.WaitForNextModule(() =>
        {
            game.ClickMainButton();
            game.ClickMainButton();
        });
        var reward = game.WaitFor<RewardPanel>();
        game.WaitUntil(() => reward.ClaimButton.Interactable);
        game.ClickMainButton();
        game.Wait(1);
        game.Relaunch();

        Assert.Equal((0, 10, 1), (game.Day, game.Moves, game.General.DeathCount));
        Assert.True(game.Get<Profile.Chests>().TryGetChest(0, out _));
        string?[] reported = ["First_lose", "Day_Deaths_Count", "Game_Lost", "Restart"];
        // Other events are filtered out, but the order of these four matters, and a repeated one
        // would fail the comparison.
        Assert.Equal(reported, game.EventNames().Where(reported.Contains));
    }

    [Fact]
    public void Revive_outlasts_its_countdown_and_carries_the_game_on_with_no_reward()
    {
        using var game = Lose();
        game.WaitFor<ResultPanel>();
        // Pressed before the countdown ends; the offer must then survive for as long as the card
        // stays open.
        game.ClickMainButton();
        game.ClickMainButton();
        game.AcceptCard();
        game.WaitUntil(() => game.Health > 0);
        game.Wait(1);
        game.Relaunch();

        Assert.Equal((1, 0), (game.Session.RevivesUsed, game.General.DeathCount));
        // The day may have moved on since the revive, so only its lower bound is checked.
        Assert.True(game.Health > 0 && game.Day >= LastDay);
        Assert.False(game.General.HasReward.HasReward);
    }

    [Theory]
    [InlineData(0.5, 0, 4)]
    [InlineData(2.5, 2, 1)]
    public void Losses_are_counted_by_whole_days_since_the_last_reset(double daysAgo, int advance, int lossesToday)
    {
        using var game = TestGame.Resume();
        // The reset moves on by whole days and keeps its time of day. After 0.5 days it stays and
        // the count goes from 3 to 4; after 2.5 days it advances by 2 and the count starts again
        // at 1.
        var lastReset = Time.UtcNow.AddDays(-daysAgo);
        (game.General.LastDeathReset, game.General.DeathForLastDay.Value) = (lastReset, 3);

        ShowResult(game);

        Assert.Equal(lastReset.AddDays(advance), game.General.LastDeathReset);
        Assert.Equal(lossesToday, game.General.DeathForLastDay.Value);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(4, true)]
    public void Record_is_sealed_only_when_this_game_set_it(int bestAtStart, bool isRecord)
    {
        using var game = TestGame.Resume();
        (game.Session.LastScore, game.General.BestScore.Value) = (bestAtStart, 12);

        var result = ShowResult(game);

        Assert.Equal(("12", isRecord), (result.HighScoreText.Text, result.BestScore.IsActive));
    }

    private static TestGame Lose()
    {
        // One heart and no moves on the last day let the night bring the defeat by itself, hence
        // the long wait.
        var game = TestGame.Resume(health: 1, day: LastDay, moves: 0);
        game.WaitFor<ResultPanel>(seconds: 90);
        return game;
    }

    private static ResultPanel ShowResult(TestGame game)
    {
        var panel = game.Load<ResultPanel>();
        panel.SetInfo(ResultPanel.InfoType.Result, abortRevive: false);
        panel.Show();
        return game.WaitFor<ResultPanel>();
    }
}
