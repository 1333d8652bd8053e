using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Zoradi.Tests.Game;

/// <summary>The budgets for garbage. They count bytes and frames, not time, so they hold on any machine.</summary>
/// <remarks>
/// They run alone: a collection that another test sets off retires this thread's allocation buffer, and the
/// counter can then jump by most of a buffer that nothing here asked for.
/// </remarks>
[Collection(nameof(AllocationTests))]
public sealed class AllocationTests
{
    [Fact]
    public void A_day_left_alone_allocates_nothing()
    {
        using var game = TestGame.Resume(board: Nights.FullOfShooters(level: 2));

        // Long enough for the hint to come up, and for every loop of the scenery to come round.
        Play(game, () => Time.Now < 30);

        Assert.Equal(0, Play(game, () => Time.Now < 40).Bytes);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void The_heaviest_night_allocates_under_two_kilobytes_a_frame(int shooterLevel)
    {
        // The libraries' one-off costs would fall on whichever test came first, so an earlier game pays them.
        PlayNight(shooterLevel);

        var (bytes, frames) = PlayNight(shooterLevel);

        Assert.InRange(bytes / frames, 0, 2047);
    }

    [Fact]
    public void A_closed_puzzle_scene_is_not_kept_alive()
    {
        using var game = TestGame.Resume(day: 3, moves: 0, health: 50);
        var wave = PlayAndRestart(game);
        PlayAndRestart(game);

        GC.Collect();

        Assert.False(wave.IsAlive);
    }

    private static WeakReference PlayAndRestart(TestGame game)
    {
        var wave = new WeakReference(game.Get<WaveController>());
        Play(game, () => Time.FrameCount % 200 != 0);
        game.WaitForNextModule(() => game.WaitFor<PuzzleHudPanel>().Finish(PuzzleToken.Kind.Restart));
        return wave;
    }

    private static (long Bytes, int Frames) PlayNight(int shooterLevel)
    {
        using var game = TestGame.Resume(health: 50, day: 49, moves: 0, Nights.FullOfShooters(shooterLevel));
        var wave = game.Wave;
        Play(game, () => !wave.IsVisualizing);
        game.Click(game.WaitFor<NightHudPanel>().AccelerationNightButton);
        Assert.True(wave.AccelerationNight);
        return Play(game, () => wave.AccelerationNight && wave.IsVisualizing);
    }

    /// <summary>
    /// Steps and draws frames. The one that ends the condition is not counted: it belongs to what follows.
    /// </summary>
    private static (long Bytes, int Frames) Play(TestGame game, Func<bool> goesOn)
    {
        const int MostFrames = 5000;
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var frames = 0; frames < MostFrames; frames++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            game.Step();
            game.Host.DrawUnseen();
            if (!goesOn())
                return (bytes, frames);
        }

        throw new TimeoutException($"It went on for more than {MostFrames} frames.");
    }
}

/// <summary>Keeps the allocation budgets from sharing the process with other tests while they count.</summary>
[CollectionDefinition(nameof(AllocationTests), DisableParallelization = true)]
public sealed class AllocationTestsCollection;
