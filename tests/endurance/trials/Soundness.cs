using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Endurance;

/// <summary>What must be true of the game whatever has been done to it.</summary>
internal static class Soundness
{
    private const float SecondsToCalmDown = 4;

    public static void AssertNoErrors(this TestGame game)
    {
        if (game.TakeErrors() is [_, ..] errors)
            Assert.Fail(string.Join('\n', ["The game logged:", .. errors.Take(3)]));
    }

    public static void AssertNoNegativeCounter(this TestGame game)
    {
        var (session, general) = (game.Session, game.General);
        int[] counters =
        [
            session.Moves.Value, session.Health.Value, session.CastleHealth.Value, session.Day.Value,
            session.Gold.Value, session.RevivesUsed, general.Experience.Value, general.BestScore.Value,
            .. general.Boosters.Values.Select(stock => stock.Value),
            .. game.Get<Profile.Inventory>().InventoryCellItems.Select(stack => stack.Count),
        ];
        if (counters.Min() < 0)
            Assert.Fail($"A counter is negative: {string.Join(' ', counters)}");
    }

    /// <summary>
    /// A player gets to make a move, and then the rules, the save and the screen show the same board.
    /// </summary>
    public static void AssertPlayable(this TestGame game, Bot bot)
    {
        var moves = bot.MovesMade;
        bot.PlayUntil(() => bot.MovesMade > moves, description: "a move");
        bot.PlayUntil(
            () => bot.IsInPuzzle && game.Get<InputManager>().CanPerformActions, description: "the board to rest");

        var board = game.Board;
        Assert.Same(game.Get<MergesGame>().State, board);
        Assert.Equal(board.GetRegularCoords().Count(), game.FindAll<CellObject>().Count());
        Assert.All(board.GetRegularCoords(), coord => Assert.Equal(board[coord].ToString(), game.Pieces[coord].Id));
        game.AssertNoNegativeCounter();
        game.AssertNoErrors();
    }

    /// <summary>
    /// Left alone by day, the game shows its true counters and its bar, at its normal speed and volume.
    /// </summary>
    /// <returns>False if there was no calm to judge by, since a night, a lesson or a popup came first.</returns>
    public static bool AssertNothingLeftOver(this TestGame game)
    {
        game.Wait(SecondsToCalmDown);
        var panels = game.FindAll<Panel>().Where(panel => panel.State.CurrentValue != Panel.PanelState.Hide).ToList();
        if (game.Moves == 0 || game.Card is not null || !game.Tutorial.MainTutorial.Completed
            || panels.Exists(panel => panel is PopupBase and not BossPanel))
        {
            return false;
        }

        var hud = panels.OfType<PuzzleHudPanel>().Single();
        Assert.Equal($"{game.Health} {game.Moves} {game.Day}", $"{hud.Health.Text} {hud.Moves.Text} {hud.Days.Text}");
        Assert.Single(panels, panel => panel is BoostersHudPanel or InventoryPanel);
        Assert.DoesNotContain(panels, panel => panel is NightHudPanel or SpinPanel);
        Assert.Equal((1f, 1f), (Time.Scale, game.Get<TimeScaleController>().TimeScale.Value));
        Assert.NotEqual(AudioState.TemporaryMuted, game.Get<CommonProfile>().Music.Value);
        Assert.DoesNotContain(game.Pieces, piece => piece.IsLifted || piece.Selected || piece.Locked);
        Assert.False(game.Get<InputManager>().Blocked);
        Assert.Null(game.Find<WaveEnemyObject>());
        return true;
    }

    /// <summary>A player gets to see the next day, or else to lose and start again.</summary>
    public static void AssertDayCanEnd(this TestGame game, Bot bot)
    {
        // A chest of a high level holds hundreds of moves, and the patience is for a day without one.
        game.Session.Moves.Value = Math.Min(game.Moves, 2);
        var (day, module) = (game.Day, game.Container);
        bot.PlayUntil(() => game.Day != day || game.Container != module, seconds: 900, "the day to end");
        game.AssertPlayable(bot);
    }
}
