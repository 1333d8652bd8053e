/*
 * Adds up idle time in Tick and, once it reaches HelpTime, has MergeHelper show a suggestion.
 * InputManager reports presses and releases and cancels the hint when the board becomes busy.
 * Counting needs both StartHelping and a true CanHelp; when either fails, the count drops to zero
 * instead of pausing. After a hint has been asked for, _isHelping holds back the next one until
 * TryCancel clears it.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Counts how long the player has been idle, and then asks for a hint.</summary>
public sealed class InputHelpingController : IInitializable, ITickable, IDisposable
{
    private const float HelpTime = 5;

    private Profile.Session _session = null!;
    private InputManager _inputManager = null!;
    private InputOperationController _operationController = null!;
    private MergeHelper _mergeHelper = null!;
    private InputCellLocker _inputCellLocker = null!;
    private Profile.Tutorial _tutorial = null!;
    private TimeScaleController _timeScaleController = null!;
    private IDisposable? _timeScaleDisposer;
    private float _currentTime;
    private bool _isHelping;
    private bool _isMoving;
    private bool _isActive;

    public void Construct(
        Profile.Session session, InputManager inputManager, InputOperationController operationController,
        MergeHelper mergeHelper, InputCellLocker inputCellLocker, Profile.Tutorial tutorial,
        TimeScaleController timeScaleController)
    {
        _session = session;
        _inputManager = inputManager;
        _operationController = operationController;
        _mergeHelper = mergeHelper;
        _inputCellLocker = inputCellLocker;
        _tutorial = tutorial;
        _timeScaleController = timeScaleController;
    }

    public void Initialize()
    {
        _timeScaleDisposer = _timeScaleController.TimeScale.Subscribe(scale => _mergeHelper.TimeScale = scale);
        _mergeHelper.Initialize();
    }

    public void Dispose()
    {
        // From here on the helper ignores ShowHelp and HideHelp, so a late TryCancel no longer
        // touches pieces or masks.
        _mergeHelper.DeInitialize();
        _timeScaleDisposer?.Dispose();
    }

    public void StartHelping() => _isActive = true;

    public void EndHelping()
    {
        _isActive = false;
        TryCancel();
    }

    public void Tick()
    {
        // A piece that leaves the board under the finger never reports its release.
        _isMoving &= Input.Current.IsPointerDown;
        // Delta comes from the time scale controller, so the wait follows the game's speed. The
        // five units must pass without a break: a block after 4.9 starts the wait again from 0.
        _currentTime = _isActive && CanHelp() ? _currentTime + _timeScaleController.Delta : 0;
        if (_currentTime >= HelpTime)
            ApplyHelp(CellType.Empty);
    }

    /// <summary>Hides the hint and starts the count again.</summary>
    public void TryCancel()
    {
        _currentTime = 0;
        // HideHelp also moves the nudged piece back to its square, so it runs only while a hint is
        // counted as shown.
        if (_isHelping)
            _mergeHelper.HideHelp();
        _isHelping = false;
    }

    public void OnStartPressing()
    {
        _isMoving = true;
        TryCancel();
    }

    public void OnEndPressing() => _isMoving = false;

    public bool CanHelp() =>
        _tutorial.MainTutorial.Completed
        && _session.Moves.Value != 0
        && _session.Health.Value != 0
        && !_inputManager.Blocked
        && !_operationController.IsOperation
        && !_inputCellLocker.IsLocked
        && !_isMoving
        && !_isHelping;

    /// <param name="type">The kind to suggest, or Empty for any.</param>
    public void ApplyHelp(CellType type)
    {
        // Set even if there is no state or no merge to show; otherwise Tick would repeat the whole
        // board search every frame.
        _isHelping = true;
        if (_session.State.Value is { } state)
            _mergeHelper.ShowHelp(state, type);
    }
}
