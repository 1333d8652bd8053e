/*
 * Compares the game in a real window with a bare drawing loop that shows the same number of
 * sprites. For each shooter level, Play prepares a save, runs the game on it in one process and
 * then the floor in another, fed with the sprite counts of the game's night. The night's figures
 * are given out after each run, while those of launch, idling and memory wait until all runs are
 * done, because they combine them.
 */
namespace Zoradi.Benchmarks;

/// <summary>The game in its real window against the floor, once for each strength of shooters.</summary>
internal static class WindowFigures
{
    /// <summary>
    /// Both trials open their windows with this size, so that they fill the same number of pixels
    /// and stay comparable.
    /// </summary>
    public static (int Width, int Height) Size => (540, 960);

    public static IEnumerable<Figure> Measure()
    {
        List<Run> runs = [];
        foreach (var level in HeaviestNight.ShooterLevels)
        {
            runs.Add(Play(level));
            // Yielding here lets the report print this night before the next level is played.
            foreach (var figure in OfNight(level, runs[^1]))
                yield return figure;
        }

        foreach (var figure in OfLaunch(runs).Concat(OfRest(runs)))
            yield return figure;
    }

    private static Run Play(int shooterLevel)
    {
        // The save is made by a headless game in this process, whose clock counts waiting alone;
        // that gives the splash time to subtract later.
        var (folder, splashSeconds) = HeaviestNight.SavedGame(shooterLevel);
        // The folder passes to this method and has to outlive both trials, since the floor's work
        // file is put in it too.
        using (folder)
        {
            // The dummy device takes its samples as a real one would, so that mixing is paid for.
            var game = Trial.Run<GameTrial.Result>(
                nameof(GameTrial), folder.Path, out var gameLaunched, ("SDL_AUDIO_DRIVER", "dummy"));
            var work = Path.Combine(folder.Path, "floor");
            // The floor can run only after the game, as it draws one frame for each frame of the
            // night. Its result leaves out the first, so it holds one frame fewer than the night.
            FloorTrial.WriteWork(work, game.Night);
            var floor = Trial.Run<FloorTrial.Result>(nameof(FloorTrial), work, out var floorLaunched);
            // The launch timestamps are taken in this process, just before each child starts, and
            // the first frames in the children.
            return new Run(
                game,
                floor,
                Seconds(gameLaunched, game.FirstFrame),
                Seconds(floorLaunched, floor.FirstFrame),
                splashSeconds);
        }
    }

    private static IEnumerable<Figure> OfNight(int level, Run run)
    {
        var (night, floor) = (run.Game.Night, run.Floor.Frames);
        // Mean times, not totals, are compared, because the two lists differ in length. A game at
        // 6 ms against a floor at 4 ms gives 1.5, which just meets the target. An empty list would
        // throw.
        var (cost, floorCost) = (night.Average(frame => frame.Total), floor.Average(frame => frame.Total));
        // The percentiles pick a real frame: of 200 frames, the 95th is the 190th fastest. It has
        // to fit into one frame at 60 a second, about 16.7 ms, while the slowest frame is shown
        // without a target.
        return
        [
            new Figure($"Day 49 fast-forwarded, shooters of level {level}", night.Count, "frames"),
            new Figure("  sprites in a frame, mean", night.Average(frame => frame.Drawn.Sprites), ""),
            new Figure("  sprites in a frame, most", night.Max(frame => frame.Drawn.Sprites), ""),
            new Figure("  the floor's frame, mean", floorCost, "ms"),
            new Figure("  the game's frame, mean", cost, "ms"),
            new Figure("  the game against the floor", cost / floorCost, "times").AtMost(1.5),
            new Figure("  the same in processor time", ProcessorTime(night) / ProcessorTime(floor), "times"),
            new Figure("  frame, 95th percentile", night.Percentile(95, frame => frame.Total), "ms")
                .AtMost(1000 / 60.0),
            new Figure("  frame, slowest", night.Max(frame => frame.Total), "ms"),
            new Figure("  logic, 99th percentile", night.Percentile(99, frame => frame.Logic), "ms").Under(2),
            new Figure("  allocated in a frame, mean", night.Average(frame => frame.Bytes), "bytes").Under(2048),
            new Figure("  full collections", run.Game.FullCollections, "").AtMost(0),
        ];

        static double ProcessorTime(List<Frame> frames) => frames.Average(frame => frame.Processor);
    }

    private static IEnumerable<Figure> OfLaunch(List<Run> runs)
    {
        // With three runs the median is the middle one, so a single disturbed launch does not
        // decide the figure.
        var (first, floorFirst) = (runs.Median(run => run.FirstFrame), runs.Median(run => run.FloorFirstFrame));
        // The waits are subtracted run by run, before the median: a board that comes 6.3 s after
        // the first frame, with 6 s of waits, is 0.3 s late and meets the target.
        var late = runs.Median(run => Seconds(run.Game.FirstFrame, run.Game.Board) - run.SplashSeconds);
        return
        [
            new Figure("First frame of the floor", floorFirst * 1000, "ms"),
            new Figure("First frame of the game", first * 1000, "ms"),
            new Figure("  the game against the floor", first / floorFirst, "times").AtMost(2),
            new Figure("The splashes' own waits", runs.Median(run => run.SplashSeconds), "s"),
            new Figure("  from the first frame to the board, beyond those", late, "s").AtMost(0.5),
            new Figure("  slowest frame on the way", runs.Median(run => Slowest(run.Game.Splashes)), "ms"),
            new Figure(
                "Slowest frame of the day, with its first popup", runs.Median(run => Slowest(run.Game.Day)), "ms"),
        ];

        static double Slowest(List<Frame> frames) => frames.Max(frame => frame.Total);
    }

    private static IEnumerable<Figure> OfRest(List<Run> runs)
    {
        // The idle frames of all runs are pooled, so one allocating frame in any run is enough to
        // miss the target of zero bytes.
        var idle = runs.SelectMany(run => run.Game.Idle).ToList();
        // The highest peak counts, for the game and the floor separately, so the two may stem from
        // different runs.
        var resident = runs.Max(run => run.Game.PeakResident);
        var floorResident = runs.Max(run => run.Floor.PeakResident);
        // The minimized share has a value here, because a game trial without one throws instead of
        // returning a result.
        return
        [
            new Figure("Idle day, frame, mean", idle.Average(frame => frame.Total), "ms"),
            new Figure("  allocated in a frame, most", idle.Max(frame => frame.Bytes), "bytes").AtMost(0),
            new Figure("Peak resident memory of the floor", floorResident / 1e6, "MB"),
            new Figure("Peak resident memory of the game", resident / 1e6, "MB"),
            new Figure("  the game against the floor", (double)resident / floorResident, "times").AtMost(1.6),
            new Figure("Minimized, share of a core", 100 * runs.Max(run => run.Game.MinimizedCoreShare!.Value), "%")
                .Under(2),
        ];
    }

    /// <summary>
    /// The two timestamps may come from different processes; they can be subtracted because
    /// Stopwatch reads a clock that the whole machine shares.
    /// </summary>
    private static double Seconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalSeconds;

    /// <summary>The game and the floor, with the seconds that each took to its first frame.</summary>
    private sealed record Run(
        GameTrial.Result Game,
        FloorTrial.Result Floor,
        double FirstFrame,
        double FloorFirstFrame,
        double SplashSeconds);
}
