/*
 * Resizes the window three times while the game is paused and checks that the loaded scenes, the
 * pause panel and the board are still the same objects. Then it continues and plays one throw at
 * the last size.
 */
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class WindowSizeTests
{
    [Fact]
    public void Resizing_the_window_keeps_the_scene_as_it_was_and_play_goes_on_at_the_new_size()
    {
        using var game = TestGame.Resume(health: 4, board: Boards.WithTowerAt(3, 6, level: 1));
        game.Click("Pause");
        var (pause, board, scenes) = (game.WaitFor<PausePanel>(), game.Get<MergesBoard>(), game.Host.Engine.Scenes);
        var loaded = scenes.Loaded.ToList();

        foreach (var size in (Vector2[])[new(1920, 1080), new(300, 1000), new(1080, 1920)])
        {
            game.Host.Engine.Display.WindowSize = size;
            game.Wait(0.5f);

            Assert.Equal(loaded, scenes.Loaded);
            Assert.Same(pause, game.Shown<PausePanel>());
            Assert.Same(board, game.Get<MergesBoard>());
        }

        game.Click("Continue");
        // The drag has to wait until the pause has let go of the clock.
        game.WaitUntil(() => game.PuzzleClock == 1);
        game.Drag((3, 6), Direction.Top);
        game.Settle();
        // More health and one move fewer show that the drag still hit the right square and reached
        // the castle.
        Assert.Equal((true, 4), (game.Health > 4, game.Moves));
    }
}
