/*
 * Drives the real game through a scripted session and collects the cost of its frames. Perform
 * blocks in the game's own loop, while the recorder starts Play as soon as the first frame is on
 * screen. Play then goes through launch, day and night in that order, since each stage leaves the
 * game where the next one picks it up. All stages slice the recorder's single list of frames and
 * fill one shared result. A background thread measures the hidden window last and then quits the
 * game, which lets Perform return.
 */
using Korvelin.Core;
using Quennet.Zoradi.Desktop;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using SDL;

namespace Zoradi.Benchmarks;

/// <summary>
/// Plays the real game in its window: the launch, a day left alone, the night, and a spell minimized.
/// </summary>
internal sealed class GameTrial
{
    // The first hint comes up in this time.
    private const float SettlingSeconds = 6;
    private const float IdleSeconds = 5;
    private const float DragSeconds = 0.2f;

    private static readonly TimeSpan MinimizedSettling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MinimizedSpell = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Filled stage by stage on the game's side and, for the last value, by the thread that
    /// Minimize starts.
    /// </summary>
    private readonly Result _result = new();
    private readonly FrameRecorder _recorder;
    private Exception? _failure;

    /// <summary>
    /// The recorder sets FirstFrame and adds the first frame before it calls this, so Play can rely
    /// on both.
    /// </summary>
    private GameTrial() => _recorder = new FrameRecorder(window => Play(window).Forget());

    /// <param name="dataFolder">From <see cref="HeaviestNight.SavedGame"/>.</param>
    public static Result Perform(string dataFolder)
    {
        var trial = new GameTrial();
        var (width, height) = WindowFigures.Size;
        var options = Options.Parse(["--data-dir", dataFolder, "--seed", "1", "--size", $"{width}x{height}"]);
        Quennet.Zoradi.Desktop.Program.Play(options, trial._recorder);
        // The share is the last value to be set, so null means that the run broke off. The inner
        // exception is null if the game ended without a caught failure.
        return trial._result.MinimizedCoreShare is null
            ? throw new InvalidOperationException("The game was not played to the end.", trial._failure)
            : trial._result;
    }

    private static IEnumerable<T> FindAll<T>()
        where T : class =>
        Engine.Current.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInChildren<T>());

    /// <summary>
    /// Resolves from the last loaded scene whose context has run, so the same call can give another
    /// scene's object after a module change. It throws if no context has run yet.
    /// </summary>
    private static T Get<T>(object? id = null) =>
        FindAll<SceneContext>().Last(context => context.HasRun).Container.Resolve<T>(id);

    private static async Flow<T> Shown<T>(IPanel<T> loader)
        where T : Panel
    {
        // Loading alone is not enough: callers click a button of the panel next, so it has to
        // report that it is shown.
        var panel = await loader.LoadPanel();
        await Flow.WaitUntil(() => panel.State.CurrentValue == Panel.PanelState.Show);
        return panel;
    }

    private static void Post(InputKind kind, Vector2 point) => Engine.Current.Input.Post(new InputEvent(kind, point));

    private static void Click(Component control)
    {
        Post(InputKind.PointerDown, HeadlessHost.CenterOf(control.Owner));
        Post(InputKind.PointerUp, HeadlessHost.CenterOf(control.Owner));
    }

    private static async Flow MakeLastMove()
    {
        // Drags from column 0 to column 1 of row 0. The save has one move left, so this brings on
        // the night that SpendNight waits for.
        var (camera, board) = (Get<Camera>(PuzzleToken.GameCameraId), Get<BoardSettings>());
        var (from, to) = (PointOf(column: 0), PointOf(column: 1));
        Post(InputKind.PointerDown, from);
        await Tween.Run(DragSeconds, t => Post(InputKind.PointerMove, Vector2.Lerp(from, to, t)));
        Post(InputKind.PointerUp, to);

        Vector2 PointOf(int column) => camera.WorldToScreen(board.GetCellPosition((column, 0)));
    }

    private async Flow Play(GameWindow window)
    {
        try
        {
            await Launch();
            await SpendDay();
            await SpendNight();
            _result.PeakResident = Process.GetCurrentProcess().PeakWorkingSet64;
            Minimize(window);
        }
        catch (Exception exception)
        {
            // Nobody awaits Play, so the exception is kept for Perform to rethrow as an inner one,
            // and the quit request gets Perform out of the game's loop.
            _failure = exception;
            Engine.Current.Lifecycle.RequestQuit();
        }
    }

    private async Flow Launch()
    {
        var board = new FlowSource();
        // The handler is in place before the wait begins, so that the load of the board is not
        // missed.
        Get<IModuleHistory>().OnModuleLoaded += () => board.TrySetResult();
        _result.FirstFrame = _recorder.FirstFrame;
        _result.Splashes = await Record(board.Flow);
        _result.Board = Stopwatch.GetTimestamp();
    }

    private async Flow SpendDay()
    {
        _result.Day = await Record(Greet());
        _result.Idle = await Record(Flow.Delay(IdleSeconds));

        static async Flow Greet()
        {
            Click((await Shown(Get<IPanel<PausePanel>>())).ContinueButton);
            await Flow.Delay(SettlingSeconds);
        }
    }

    private async Flow SpendNight()
    {
        var (wave, bar) = (Get<WaveController>(), Get<IPanel<NightHudPanel>>());
        var nightfall = new FlowSource();
        // Subscribed before the move, because the night could otherwise start unnoticed and the
        // wait would not end.
        wave.OnVisualizationStarted += () => nightfall.TrySetResult();
        await MakeLastMove();
        await nightfall.Flow;

        // The frame in which night falls is the night's own.
        var (first, fullCollections) = (_recorder.Frames.Count, GC.CollectionCount(GC.MaxGeneration));
        Click((await Shown(bar)).AccelerationNightButton);
        await Flow.Delay(1);
        // If the click had no effect, the night would run at its normal pace and the figures would
        // be reported under the wrong heading.
        if (!wave.AccelerationNight)
            throw new InvalidOperationException("The night is not being fast-forwarded.");

        await wave.WaitVisualizing();
        _result.FullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        // Unlike in Record, nothing is skipped at the start; the frames before the fast-forward
        // took hold are included.
        _result.Night = _recorder.Frames[first..];
    }

    // No frames run while it is out of sight, so another thread has to watch.
    private unsafe void Minimize(GameWindow window)
    {
        SDL3.SDL_HideWindow(window.Handle);
        new Thread(() =>
        {
            // Keeps the work of hiding the window out of the measured spell.
            Thread.Sleep(MinimizedSettling);
            var used = Environment.CpuUsage.TotalTime;
            Thread.Sleep(MinimizedSpell);
            // Processor time of the whole process over wall time: 0.05 s used in 5 s gives 0.01,
            // or 1 % of a core. It has to be set before the quit event is pushed, because Perform
            // reads it once the game's loop ends.
            _result.MinimizedCoreShare = (Environment.CpuUsage.TotalTime - used) / MinimizedSpell;

            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL3.SDL_PushEvent(&quit);
        }).Start();
    }

    /// <summary>The frames that begin after this one and end before the flow does.</summary>
    private async Flow<List<Frame>> Record(Flow flow)
    {
        // With 10 frames recorded the slice starts at index 11, passing over the one at index 10.
        // A flow that ends before that frame is recorded makes the slice throw, which fails the
        // trial.
        var first = _recorder.Frames.Count + 1;
        await flow;
        return _recorder.Frames[first..];
    }

    /// <summary>The frames of each part of the run, and what else was measured. Moments are timestamps.</summary>
    public sealed class Result
    {
        /// <summary>
        /// The properties need public setters, because the trial's process writes this object as
        /// JSON and the report's process reads it back.
        /// </summary>
        public long FirstFrame { get; set; }

        public long Board { get; set; }

        public List<Frame> Splashes { get; set; } = [];

        public List<Frame> Day { get; set; } = [];

        public List<Frame> Idle { get; set; } = [];

        public List<Frame> Night { get; set; } = [];

        public int FullCollections { get; set; }

        public long PeakResident { get; set; }

        public double? MinimizedCoreShare { get; set; }
    }
}
