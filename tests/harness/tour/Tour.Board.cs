/*
 * Takes the puzzle board through staged scenes: the day with its boosters, the bag, the night,
 * each boss and a sheet of pieces, with a named stop at each. Every walk resumes a game of its own
 * on a prepared board and disposes of it on leaving, so none depends on another. Within a walk
 * order matters, since a stop relies on the clicks and waits before it.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

// The board by day and by night.
public sealed partial class Tour
{
    /// <summary>
    /// Seven rows of five squares, parted by slashes.
    /// </summary>
    private const string MidgameBoard =
        "t2 c b2 g b3 / c b2 t t3 w / b1 t2 g1 c c1 / t c3 b w t1 / g t w2 b1 g / w1 c g t w1 / b w1 t c b";

    /// <summary>
    /// Resume gives the castle the same health, and runs the preparation before the puzzle opens.
    /// </summary>
    private static TestGame Midgame(int day = 12, int moves = 5, int health = 18, Action<TestGame>? prepare = null) =>
        TestGame.Resume(health, day, moves, BoardSketch.Read(MidgameBoard), prepare);

    private void WalkDay()
    {
        using var game = Enter(Midgame());
        game.Wait(1);
        Stop("day");

        foreach (var booster in (BoosterType[])[BoosterType.Swap, BoosterType.Delete])
        {
            var button = game.FindAll<BoosterButton>().Single(button => button.BoosterType == booster);
            game.Click(button);
            var bubble = game.WaitFor<ActivateBoosterPanel>();
            game.Wait(0.5f);
            Stop($"booster-{booster}", () =>
            {
                bubble.SetBooster(booster);
                bubble.ExpandWidth.ForceReSize();
            });
            game.Click(button);
            game.Wait(1);
        }
    }

    private void WalkBag()
    {
        using var game = Enter(Midgame(prepare: start =>
        {
            var chests = start.Get<Profile.Chests>();
            for (var slot = 0; slot < 3; slot++)
                chests.AddChest(Engine.Random);
            chests.Infos[0].IsOpening = true;
            chests.StartOpen();
            // Levels run from 1 to 4 and round again while the last number keeps rising: index 3
            // gives level 4 and 4, index 4 gives level 1 and 5.
            foreach (var (index, kind) in CellTypeUtils.RegularTypes.Index())
                start.Get<Profile.Inventory>().AddCellItem((kind, index % 4 + 1), index + 1);
        }));
        StopAt("bag", OpenBag, close: PullDown);
        // Set only after the first bag is closed, so that just the second opening happens with the
        // network forced off.
        game.Get<NetworkService>().ForceDisabled = true;
        StopAt("bag-offline", OpenBag, close: PullDown);

        InventoryPanel OpenBag()
        {
            game.Click(game.WaitFor<BoostersHudPanel>().Inventory);
            game.Wait(1);
            return game.WaitFor<InventoryPanel>();
        }

        void PullDown(InventoryPanel bag)
        {
            var handle = HeadlessHost.CenterOf(bag.InventoryClosure.Owner);
            // Keeps the handle's x and pulls it to y 0, the bottom edge of the screen.
            game.Host.Drag(handle, handle with { Y = 0 });
        }
    }

    private void WalkNight()
    {
        using var game = Enter(Midgame(moves: 0, health: 6));
        game.WaitForNight();
        game.Wait(5);
        Stop("night");
        StopAt("night-hands-off", () => Open<DontClickPanel>());

        // The castle breaks a stage at a time, from the gate outwards, and its houses burn once the wall is down.
        var castle = game.Get<CastleController>();
        foreach (var stage in (string[])["castle-cracked", "castle-ruined", "castle-burning"])
        {
            // 540 is the middle and the others lie 216 and 432 to either side, so a stage takes
            // five hits of 1.
            foreach (var x in (float[])[540, 324, 756, 108, 972])
                castle.AddDamage(PuzzleStage.At(x, 310).XY(), 1);
            game.Wait(1);
            Stop(stage);
        }
    }

    private void WalkBossNight()
    {
        foreach (var (index, day) in new WaveConfig().BossSpawn.Index())
        {
            using var game = Enter(Midgame(day, moves: 1));
            var bubble = game.WaitFor<BossPanel>();
            Stop($"boss-{index + 1}-warning", bubble.ExpandWidth.ForceReSize);

            // Spends the only move, without which WaitForNight would run out of patience.
            game.Drag((0, 0), Direction.Right);
            game.WaitForNight();
            game.Wait(7);
            Stop($"boss-{index + 1}-night");
        }
    }

    private void WalkPieces()
    {
        const int Levels = 5;
        var board = Boards.Quiet();
        // Each kind gets its own row, starting at 1, with levels 0 to 4 along it.
        foreach (var (row, kind) in CellTypeUtils.RegularTypes.Index())
        {
            for (var level = 0; level < Levels; level++)
                board.With(level, row + 1, kind, level);
        }

        using var game = Enter(TestGame.Resume(board: board));
        game.Wait(1);
        Stop("pieces");
    }
}
