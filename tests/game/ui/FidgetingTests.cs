/*
 * Throws random input at a game and then checks that it can be brought back to a playable day.
 * Fidget makes one random move at a time, with a few frames between moves. CalmDown then closes
 * whatever is open, frame after frame, until the game stays at rest, and only then are the bars,
 * clocks and counters compared.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class FidgetingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Clicking_everything_at_any_moment_leaves_a_game_that_can_be_played(int seed)
    {
        // One seed drives both the host and the input, so a failing row can be run again with the
        // same choices.
        using var game = TestGame.Resume(health: 900, moves: 2, configure: host => host with { Seed = seed });
        var random = new SeededRandom(seed);
        game.Host.FrameTime = 1 / 30f;
        for (var i = 0; i < 500; i++)
        {
            Fidget(game, random);
            game.Step(random.Next(8));
        }

        // Rest means 90 quiet frames in a row, which is three seconds at 30 frames a second; one
        // unquiet frame sets the count back to zero.
        for (var calm = 0; calm < 90; calm = CalmDown(game) ? calm + 1 : 0)
        {
            Assert.True(Time.Real < 900, "The game never came to rest.");
            game.Step();
        }

        Assert.Equal((nameof(BoostersHudPanel), 1, 1), (game.Bars, game.PuzzleClock, Time.Scale));
        Assert.Equal(($"{game.Health}", $"{game.Moves}"), (game.Hud.Health.Text, game.Hud.Moves.Text));
        Assert.True(game.Get<BoosterController>().CanPerformActions);
    }

    private static void Fidget(TestGame game, SeededRandom random)
    {
        var point = Screen.Size * new Vector2(random.NextFloat(), random.NextFloat());
        // Of ten equal chances, one loses focus, one clicks anywhere, three swipe to the right,
        // and the other five click a random button once or twice. The list pattern needs at least
        // one button, so with none on screen nothing happens.
        switch (random.Next(10))
        {
            case 0:
                game.LoseFocus();
                break;
            case 1:
                game.Host.Click(point);
                break;
            case 2 or 3 or 4:
                // Moves are bought faster than they are spent, and night would never come.
                game.Session.Moves.Value = Math.Min(game.Moves, 1);
                game.Find<PuzzleHudPanel>()?.UpdateMoves();
                game.Host.Drag(point, point + new Vector2(80, 0));
                break;
            case var _ when game.FindAll<Button>().ToList() is [_, ..] buttons:
                var button = HeadlessHost.CenterOf(buttons[random.Next(buttons.Count)].Owner);
                for (var clicks = random.Next(1, 3); clicks > 0; clicks--)
                    game.Host.Click(button);
                break;
        }
    }

    /// <summary>
    /// The pause screen has a Restart button as well, so that name counts only inside the result
    /// panel.
    /// </summary>
    private static bool IsWayOut(Button button) => button.Owner.Name is "Continue" or "Claim" or "Close"
        || (button.Owner.Name == "Restart" && button.Owner.FindInParents<ResultPanel>() is not null);

    /// <returns>Whether it is day, with nothing left to close.</returns>
    private static bool CalmDown(TestGame game)
    {
        if (game.Card is not null)
            game.CloseCard();
        if (game.FindAll<Button>().LastOrDefault(IsWayOut) is { } wayOut)
            game.Click(wayOut);
        game.Shown<InventoryPanel>()?.HideWithResult(InventoryPanel.Result.Close);
        game.Get<BoosterController>().Deselect();
        // This is read after the closing above, and a panel still on its way out can make it false
        // for some frames.
        return !game.IsNight && game.Moves > 0 && !game.Get<PopupHelper>().IsAnyPopupShown();
    }
}
