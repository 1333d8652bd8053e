/*
 * Listens to the pieces' pointer events and passes them on: to the operation controller while a
 * pick is pending, otherwise to the moving controller. Blocked is recomputed in ChangeVisualize
 * whenever the board or the wave reports a change or OtherLocks is set. Presses, drags and
 * releases go through Admit, which cancels the hint, pick and drag if the board is busy. Construct
 * must come before Initialize and before any change to OtherLocks, because both rely on the
 * injected controllers.
 */
using Quennet.Zoradi.Modules.Puzzle.Waves;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Decides whether the board may be touched now, and which controller gets each touch.</summary>
public sealed class InputManager : IInitializable, IDisposable
{
    private MergesBoard _board = null!;
    private WaveController _wave = null!;
    private CellsContainer _cells = null!;
    private InputMovingController _movingController = null!;
    private InputOperationController _operationController = null!;
    private InputHelpingController _inputHelpingController = null!;
    private InputNightController _inputNightController = null!;
    private IDisposable? _subscriptions;

    /// <summary>True while the board animates, the night plays or someone holds another lock.</summary>
    public bool Blocked { get; private set; }

    /// <summary>How many further locks are held. Each holder adds one, and takes it off again.</summary>
    public int OtherLocks
    {
        get;
        set
        {
            field = value;
            ChangeVisualize();
        }
    }

    /// <summary>
    /// Blocked is only as fresh as the last ChangeVisualize, so the board is also asked directly.
    /// </summary>
    public bool CanPerformActions => !Blocked && !_board.IsVisualizing;

    /// <summary>
    /// This does not allow moves: the night sets Blocked, so all it permits is the popup that
    /// answers a press.
    /// </summary>
    public bool CanPerformActionsInNight => OtherLocks == 0 && IsNight;

    private bool IsNight => _wave.IsVisualizing;

    public void Construct(
        MergesBoard board, WaveController wave, CellsContainer cells, InputMovingController movingController,
        InputOperationController operationController, InputHelpingController helpingController,
        InputNightController nightController)
    {
        _board = board;
        _wave = wave;
        _cells = cells;
        _movingController = movingController;
        _operationController = operationController;
        _inputHelpingController = helpingController;
        _inputNightController = nightController;
    }

    public void Initialize()
    {
        _subscriptions = Disposable.Combine(
            _board.Visualizing.Subscribe(_ => ChangeVisualize()),
            _wave.Visualizing.Subscribe(_ => ChangeVisualize()));
        _cells.OnCellCreated += OnCellCreatedHandler;
        _cells.OnCellRemoved += OnCellRemovedHandler;
        // Pieces already on the board raise no OnCellCreated any more, so they are hooked up here.
        foreach (var cell in _cells)
            OnCellCreatedHandler(cell);
    }

    public void Dispose()
    {
        _cells.OnCellCreated -= OnCellCreatedHandler;
        _cells.OnCellRemoved -= OnCellRemovedHandler;
        _subscriptions?.Dispose();
        _subscriptions = null;
    }

    /// <summary>Drops what the player was doing and lets them pick squares, until done or cancelled.</summary>
    public Flow<InputData> RequestCellsOperation(
        int count, Action<(int X, int Y)>? added = null, Action<(int X, int Y)>? removed = null)
    {
        TryCancelCurrentOperation();
        return _operationController.RequestCells(count, added, removed);
    }

    /// <summary>Ends the hint, the pending pick and the drag.</summary>
    public void TryCancelCurrentOperation()
    {
        // The hint goes first because hiding it repositions the nudged piece. This call also
        // restarts the idle count.
        _inputHelpingController.TryCancel();
        _operationController.TryCancel();
        _movingController.TryCancel();
    }

    private void ChangeVisualize()
    {
        var isAnimating = _board.IsVisualizing || IsNight;
        Blocked = isAnimating || OtherLocks > 0;
        // A lock without an animation ends the hint but leaves a held piece in the hand; the next
        // drag or release is then refused by Admit, which puts the piece back.
        if (Blocked || _operationController.IsOperation)
            _inputHelpingController.TryCancel();

        // An animation may move or remove the held piece, so the hand lets go before it starts.
        if (isAnimating)
            _movingController.TryCancel();
        HideBubbleOutsideNight();
    }

    private void OnCellCreatedHandler(CellObject cell)
    {
        cell.OnPointerDownEvent += OnCellStartPressingHandler;
        cell.OnPointerUpEvent += OnEndPressingHandler;
        cell.OnDragEvent += OnCellDrugHandler;
        cell.OnPressCanceledEvent += OnPressCanceledHandler;
    }

    private void OnCellRemovedHandler(CellObject cell)
    {
        cell.OnPointerDownEvent -= OnCellStartPressingHandler;
        cell.OnPointerUpEvent -= OnEndPressingHandler;
        cell.OnDragEvent -= OnCellDrugHandler;
        cell.OnPressCanceledEvent -= OnPressCanceledHandler;
    }

    private void OnCellStartPressingHandler(CellObject cell)
    {
        // Comes before Admit, which refuses the touch at night. Admit leaves the popup open as
        // long as the night lasts and no other lock is held.
        if (CanPerformActionsInNight)
            _inputNightController.ShowDontClickPopup();
        if (!Admit())
            return;

        // Clears the hint before the piece is lifted. Hiding a hint rewrites the position and
        // depth of the nudged piece, which would undo the lift if it were the same one.
        _inputHelpingController.OnStartPressing();
        if (!_operationController.IsOperation)
            _movingController.OnStartPressing(cell);
    }

    private void OnCellDrugHandler(CellObject cell)
    {
        if (Admit() && !_operationController.IsOperation)
            _movingController.OnDrag();
    }

    private void OnEndPressingHandler(CellObject cell)
    {
        // Reported even when the release is refused, or the idle count would go on treating the
        // piece as held.
        _inputHelpingController.OnEndPressing();
        if (!Admit())
            return;

        // A pick takes its square on release, not on press.
        if (_operationController.IsOperation)
            _operationController.OnEndPressing(cell);
        else
            _movingController.OnEndPressing();
    }

    /// <summary>
    /// Only the drag ends; a pending pick stays open.
    /// </summary>
    private void OnPressCanceledHandler(CellObject cell) => _movingController.TryCancel();

    /// <summary>Whether a touch may act. One that may not cancels whatever was going on.</summary>
    private bool Admit()
    {
        // Also closes a popup left over from a night that has ended or been covered by another
        // lock.
        HideBubbleOutsideNight();
        if (CanPerformActions)
            return true;

        TryCancelCurrentOperation();
        return false;
    }

    private void HideBubbleOutsideNight()
    {
        if (!CanPerformActionsInNight)
            _inputNightController.HideDontClickPopup();
    }
}
