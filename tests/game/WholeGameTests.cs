/*
 * Plays one game from its first launch with one bot, in a chain of waits. Each wait goes on from
 * the state the last one left, so their order matters: a boss night, a revive, a loss back to day
 * 0, then a chest and its piece.
 */
using Quennet;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>One long life of the game, played through the pointer alone.</summary>
public sealed class WholeGameTests
{
    private const int FirstBossDay = 15;
    private const float Hour = 3600;

    [Fact]
    public void Bot_plays_from_the_first_launch_past_a_boss_and_a_lost_game_to_the_piece_from_its_chest()
    {
        using var game = TestGame.Launch();
        game.Host.FrameTime = 1 / 30f;
        var bot = new Bot(game);
        game.WaitForProfile();

        bot.PlayUntil(() => game.Day == FirstBossDay && game.IsNight, Hour);
        Assert.True(game.Tutorial.MainTutorial.Completed);
        bot.PlayUntil(() => game.Session.RevivesUsed == 1, Hour);
        bot.PlayUntil(() => game.Day == 0, Hour);
        // The best score must outlive the return to day 0 and be at least the 15 days reached.
        Assert.InRange(game.General.BestScore.Value, FirstBossDay, int.MaxValue);

        bot.PlayUntil(() => game.Get<Profile.Chests>().HasChests);
        Assert.False(game.General.HasReward.HasReward);
        // Counted while the chest still waits, so the one extra piece by day 1 is the chest's.
        var placed = bot.PiecesPlaced;
        bot.PlayUntil(() => game.Day == 1);

        Assert.Equal(placed + 1, bot.PiecesPlaced);
        Assert.False(game.Get<Profile.Chests>().HasChests);
        Assert.Empty(game.Get<Profile.Inventory>().InventoryCellItems);
        Assert.Superset(
            new HashSet<Type> { typeof(ConsentPopup), typeof(SunrisePanel), typeof(BossPanel), typeof(RewardPanel) },
            bot.Seen);
    }
}
