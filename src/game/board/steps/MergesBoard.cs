using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Shows the steps that the rules report, one after another, and stores each once it has been seen.</summary>
/// <remarks>
/// The rules compute a whole move at once, so their board runs ahead of the stored one by the steps still queued here.
/// </remarks>
public sealed partial class MergesBoard : IInitializable, IBeginable, IDisposable
{
    private readonly Queue<MergesStep> _steps = [];
    private readonly ReactiveProperty<FlowSource<bool>?> _visualizing = new();

    private MergesGame _game = null!;
    private MergesConfig _mergesConfig = null!;
    private CellsContainer _container = null!;
    private BoardSettings _settings = null!;
    private Profile.Session _session = null!;
    private Profile.Tutorial _tutorial = null!;
    private TutorialManager _tutorialManager = null!;
    private BottomHudController _bottomHudController = null!;
    private InputHelpingController _helpingController = null!;
    private AudioManager _audioManager = null!;
    private IPanel<PuzzleHudPanel> _puzzleHudPanel = null!;
    private VibrationService _vibrationService = null!;
    private TimeScaleController _timeScaleController = null!;
    private CancellationToken _cancellationToken;

    /// <summary>Raised when a step has been shown and its board stored.</summary>
    public event Action<MergesStep>? OnStepVisualizationFinished;

    /// <summary>Raised when the queue has drained, just before <see cref="Visualizing"/> is emptied.</summary>
    public event Action? OnVisualizationFinished;

    /// <summary>Holds a source while steps are being shown.</summary>
    public ReadOnlyReactiveProperty<FlowSource<bool>?> Visualizing => _visualizing;

    public bool IsVisualizing => _visualizing.Value is not null;

    public void Construct(
        MergesGame game, MergesConfig config, CellsContainer container, BoardSettings settings,
        Profile.Session session, Profile.Tutorial tutorial, TutorialManager tutorialManager,
        BottomHudController bottomHudController, CancellationToken cancellationToken,
        InputHelpingController helpingController, AudioManager audioManager, IPanel<PuzzleHudPanel> puzzleHudPanel,
        VibrationService vibrationService, TimeScaleController timeScaleController)
    {
        _game = game;
        _mergesConfig = config;
        _container = container;
        _settings = settings;
        _session = session;
        _tutorial = tutorial;
        _tutorialManager = tutorialManager;
        _bottomHudController = bottomHudController;
        _cancellationToken = cancellationToken;
        _helpingController = helpingController;
        _audioManager = audioManager;
        _puzzleHudPanel = puzzleHudPanel;
        _vibrationService = vibrationService;
        _timeScaleController = timeScaleController;
    }

    public void Initialize()
    {
        _game.OnGameChanged += OnGameChanged;
        if (_tutorial.MainTutorial.Completed)
            _bottomHudController.ShowHud(null);
        _game.InitializeGame();
        _tutorialManager.Apply();
        _helpingController.StartHelping();
    }

    public void Begin() => _game.NormalizeGrid(MergesAction.None);

    public void Dispose()
    {
        _helpingController.EndHelping();
        _visualizing.Value?.TrySetCanceled();
        _game.OnGameChanged -= OnGameChanged;
    }

    /// <summary>Ends when the queue has drained, steps added meanwhile included; cancelled if the scene ends.</summary>
    public Flow WaitVisualizing() => _visualizing.Value?.Flow ?? Flow.Completed;

    private void OnGameChanged(MergesAction action, MergesState prevState, MergesStep? step)
    {
        if (step is null)
            return;

        _steps.Enqueue(step);
        if (!_cancellationToken.IsCancellationRequested)
            VisualizeSteps().Forget();
    }

    private async Flow VisualizeSteps()
    {
        // Whoever hears of the end may play on at once, so the queue is looked at again afterwards.
        while (_steps.Count > 0 && !IsVisualizing)
        {
            var source = new FlowSource<bool>();
            _visualizing.Value = source;
            while (_steps.TryDequeue(out var step))
            {
                var frame = Time.FrameCount;
                await VisualizeOrRecover(step);
                _cancellationToken.ThrowIfCancellationRequested();
                if (Time.FrameCount == frame)
                    await Flow.NextFrame(_cancellationToken);
            }

            Finish(source);
            _cancellationToken.ThrowIfCancellationRequested();
        }
    }

    private void Finish(FlowSource<bool> source)
    {
        try
        {
            source.TrySetResult(true);
            OnVisualizationFinished?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        _visualizing.Value = null;
    }

    private async Flow VisualizeOrRecover(MergesStep step)
    {
        try
        {
            await VisualizeStep(step);
        }
        catch (Exception error) when (!_cancellationToken.IsCancellationRequested)
        {
            // The rules' board is still sound, so the game goes on from there without the rest of the show.
            Log.Exception(error);
            _steps.Clear();
            _session.State.Value = _game.State;
            _container.Clear();
            ShowBoard(_game.State);
        }
    }

    private async Flow VisualizeStep(MergesStep step)
    {
        if (_session.State.Value != step.Initial)
        {
            Log.Error(
                "Can't start new visualization queue because initial queue state isn't equal to current board state");
            return;
        }

        Log.Info($"[{Time.FrameCount}] {step.ToDiagnosticString()}");
        await GetVisualizerForStep(step);
        _cancellationToken.ThrowIfCancellationRequested();
        _session.State.Value = step.Final;
        OnStepVisualizationFinished?.Invoke(step);
    }

    private Flow GetVisualizerForStep(MergesStep step) => step switch
    {
        InitializeGridStep fill => InitializeGrid(fill),
        MergeCellsStep merge => MergeCells(merge),
        SwapCellsStep swap => SwapCells(swap),
        ThrowCellStep thrown => ThrowCell(thrown),
        FallCellsStep fall => FallCells(fall),
        SpawnCellsStep spawn => SpawnCells(spawn),
        ImproveCellStep improve => ImproveCell(improve),
        ActivateCellStep activate => ActivateCell(activate),
        CombineStep combine => Combine(combine),
        RemoveCellStep remove => RemoveCell(remove),
        UndoStateStep undo => UndoState(undo),
        ReplaceCellStep replace => ReplaceCell(replace),
        _ => throw new InvalidOperationException($"Can't find visualizer for {step.GetType().Name}"),
    };

    /// <summary>Calls back once a frame with the share of the duration gone by, from 0 up to just short of 1.</summary>
    private async Flow Animate(float duration, Action<float> place)
    {
        for (var time = 0f; time < duration;)
        {
            place(time / duration);
            time += _timeScaleController.Delta;
            await Flow.NextFrame(_cancellationToken);
        }
    }

    private void Vibrate() => _vibrationService.PerformHaptic(HapticType.LightImpact);
}
