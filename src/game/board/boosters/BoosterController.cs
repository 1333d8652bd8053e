/*
 * Runs a booster from the button to the changed board. UseBooster abandons any earlier use, then
 * either undoes at once or goes through PickAndApply, which shows the prompt, waits for the
 * player's cells and calls SwapCells or DeleteCell. The booster is consumed after that, so an
 * abandoned pick costs nothing. Prompt changes go through one queue, which keeps the hiding of one
 * use ahead of the showing of the next. Construct must have supplied the collaborators first.
 */
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Uses a booster: lets the player pick, changes the board, and only then spends it.</summary>
public sealed class BoosterController
{
    private const float OverlayFadeTime = 0.25f;

    // The bubble and the overlay change together, and each change waits for the one before it.
    private readonly FlowQueue _promptChanges = new();

    private Profile.Session _session = null!;
    private Profile.General _general = null!;
    private MergesGame _game = null!;
    private MergesBoard _board = null!;
    private WaveController _wave = null!;
    private CellsContainer _cells = null!;
    private InputManager _inputManager = null!;
    private IPanel<ActivateBoosterPanel> _boosterPanel = null!;
    private InputCellLocker _inputCellLocker = null!;
    private MergesConfig _mergesConfig = null!;
    private CancellationToken _cancellationToken;

    /// <summary>
    /// Belongs to the latest use that asked for a pick. Cancelling it ends the wait for the prompt;
    /// the wait for cells is ended through the input manager.
    /// </summary>
    private FlowSource? _abandoned;

    /// <summary>Raised when the player presses beside the pieces while a booster is waiting for a pick.</summary>
    public event Action? OnDisableBooster;

    public bool CanPerformActions => _inputManager.CanPerformActions;

    public bool IsVisualizing => _board.IsVisualizing || _wave.IsVisualizing;

    public void Construct(
        Profile.Session session, Profile.General general, MergesGame game, MergesBoard board, WaveController wave,
        CellsContainer cells, InputManager inputManager, IPanel<ActivateBoosterPanel> boosterPanel,
        InputCellLocker inputCellLocker, CancellationToken cancellationToken, MergesConfig mergesConfig)
    {
        _session = session;
        _general = general;
        _game = game;
        _board = board;
        _wave = wave;
        _cells = cells;
        _inputManager = inputManager;
        _boosterPanel = boosterPanel;
        _inputCellLocker = inputCellLocker;
        _cancellationToken = cancellationToken;
        _mergesConfig = mergesConfig;
    }

    public bool IsBoosterAvailable(BoosterType type) => type != BoosterType.Undo || _session.RecordedStates.Count > 0;

    /// <summary>
    /// Undo is limited by recorded states and the others by moves left: with 0 moves and 2 recorded
    /// states, Undo passes and Swap does not. A prompt that is still fading also refuses, until the
    /// queue is idle.
    /// </summary>
    public bool CanApplyBooster(BoosterType type) =>
        (type == BoosterType.Undo ? _session.RecordedStates.Count : _session.Moves.Value) > 0
        && _promptChanges.IsIdle
        && !IsVisualizing;

    /// <summary>Abandons the running use, if any, along with the hint and the drag.</summary>
    public void TryCancelCurrentOperation()
    {
        // Both calls are needed, because a use may be waiting either for its prompt or for the
        // player's cells.
        _abandoned?.TrySetCanceled();
        _inputManager.TryCancelCurrentOperation();
    }

    public void Deselect() => OnDisableBooster?.Invoke();

    /// <summary>Ends when the use has been applied or abandoned. A running use is abandoned first.</summary>
    public async Flow UseBooster(BoosterType boosterType)
    {
        // Checked before anything is cancelled, so an undefined value leaves a running use alone.
        if (!Enum.IsDefined(boosterType))
            throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, "Not a booster.");
        if (!CanPerformActions)
            return;

        TryCancelCurrentOperation();
        if (boosterType == BoosterType.Undo)
            UndoGrid();
        else if (!await PickAndApply(boosterType))
            return;

        _general.ConsumeBooster(boosterType);
    }

    public void SwapCells((int X, int Y) cell1, (int X, int Y) cell2)
    {
        TakeOverInput();
        _game.SwapCells(cell1, cell2, _mergesConfig.SwapTime, isOperation: true);
    }

    public void DeleteCell((int X, int Y) cell)
    {
        TakeOverInput();
        _game.RemoveCell(cell, isOperation: true);
    }

    public void UndoGrid()
    {
        TakeOverInput();
        // The pattern matches only a list with at least one state; with none, the board stays as
        // it is.
        if (_session.RecordedStates is [.., var last])
            _game.UndoGrid(last.State);
    }

    /// <summary>What the overlay leaves open: every piece, but no hole and no free square.</summary>
    public List<OpenSquare?> GetUnlockCells() =>
        [.. _session.State.Value!.GetRegularCoords().Select(coord => new OpenSquare(coord, (true, true)))];

    private async Flow<bool> PickAndApply(BoosterType type)
    {
        // Holds the pieces and not their coordinates, since a swap changes which piece stands at a
        // coordinate before the marks are cleared.
        List<CellObject> marked = [];
        try
        {
            _abandoned = new FlowSource();
            // The prompt may still be queued behind an earlier fade, so the wait also ends when
            // this use is abandoned.
            await Flow.WhenAny(_abandoned.Flow, ChangePrompt(() => ShowPrompt(type)));
            // Stops here if the token was cancelled meanwhile, before any cells are asked for.
            _cancellationToken.ThrowIfCancellationRequested();
            if (type == BoosterType.Swap)
            {
                // The first callback marks a picked cell and the second unmarks one that is given
                // back. The swap starts once two cells are in.
                var pair = await _inputManager.RequestCellsOperation(2, Mark, coord => _cells[coord].Selected = false);
                SwapCells(pair[0], pair[1]);
            }
            else
            {
                DeleteCell((await _inputManager.RequestCellsOperation(1))[0]);
            }

            return true;
        }
        catch (OperationCanceledException)
        {
            // Cancellation counts as a normal end: false makes UseBooster return before it
            // consumes the booster. Other exceptions pass on to the caller.
            return false;
        }
        finally
        {
            marked.ForEach(piece => piece.Selected = false);
            // Queued on every way out, but not awaited, so the use ends while the prompt is still
            // fading.
            ChangePrompt(HidePrompt).Forget();
        }

        void Mark((int X, int Y) coord)
        {
            _cells[coord].Selected = true;
            marked.Add(_cells[coord]);
        }
    }

    /// <summary>
    /// Shared guard of the three board changes. It throws while actions are barred, then clears
    /// pending input so that no hint or drag runs on over the changed board.
    /// </summary>
    private void TakeOverInput()
    {
        if (!CanPerformActions)
            throw new InvalidOperationException("Can't shuffle grid because there is visualization in progress");
        _inputManager.TryCancelCurrentOperation();
    }

    private Flow ChangePrompt(Func<Flow> change) => _promptChanges.Enqueue(change, _cancellationToken);

    private async Flow ShowPrompt(BoosterType type)
    {
        var bubble = await _boosterPanel.LoadPanel();
        bubble.SetBooster(type);
        await Flow.WhenAll(
            bubble.ShowAsync(),
            _inputCellLocker.ApplyMaskByTime(GetUnlockCells(), null, _cancellationToken, OverlayFadeTime));
    }

    private async Flow HidePrompt()
    {
        // The overlay is told to clear before the panel is awaited, so loading the bubble does not
        // delay it. A bubble that is not showing is not loaded at all.
        var overlay = _inputCellLocker.ClearMaskByTime(_cancellationToken, OverlayFadeTime);
        var bubble = _boosterPanel.IsPanelShow() ? (await _boosterPanel.LoadPanel()).HideAsync() : Flow.Completed;
        await Flow.WhenAll(overlay, bubble);
    }
}
