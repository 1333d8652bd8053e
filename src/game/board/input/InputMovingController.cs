/*
 * Follows one piece from press to release. OnStartPressing lifts it and records its square, OnDrag
 * moves it and chooses a target, and Tick lets the neighbours give way. Release then decides
 * between a tap, a swap and a slide home. _currentCell marks the piece this class still controls;
 * it is cleared before the rules take over, so that TryCancel leaves their animation alone.
 * IsApplying keeps out new presses, drags and releases until the outcome has been shown.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Turns presses, drags and releases on pieces into taps, swaps and throws.</summary>
public sealed partial class InputMovingController : ITickable
{
    /// <summary>
    /// Added to the depth on press. PutDown does not subtract it but has the container set the
    /// depth anew.
    /// </summary>
    private const float HeldDepthShift = -2;
    private const float ShareOfSquareToSwap = 0.5f;

    /// <summary>A pointer that never strays further than this share of a square from home still taps.</summary>
    /// <remarks>The pointer's own threshold is only a few pixels in a small window, which a shaky click passes.</remarks>
    private const float ShareOfSquareToTap = 0.15f;

    private MergesGame _game = null!;
    private Camera _gameCamera = null!;
    private MergesBoard _board = null!;
    private CellsContainer _cells = null!;
    private BoardSettings _settings = null!;
    private Profile.Session _session = null!;
    private MergesConfig _mergesConfig = null!;
    private SessionConfig _sessionConfig = null!;
    private InputCellLocker _inputCellLocker = null!;
    private AnalyticsService _analyticsService = null!;
    private AudioManager _audioManager = null!;
    private CancellationToken _cancellationToken;

    // Set from the press until the piece is handed to the rules or is home again.
    private CellObject? _currentCell;
    private (int X, int Y) _homeCell;
    /// <summary>
    /// Means something only once OnDrag has run for the current press; a plain tap does not read
    /// it.
    /// </summary>
    private (int X, int Y) _targetCell;
    private float _farthestShare;
    private bool _isDrag;

    /// <summary>True from a release until its move has been shown, or the piece has slid back.</summary>
    public bool IsApplying { get; private set; }

    public void Construct(
        Profile.Session session, MergesBoard board, CellsContainer cells, BoardSettings settings,
        InputCellLocker inputCellLocker, MergesGame game, SessionConfig sessionConfig, MergesConfig mergesConfig,
        [Inject(Id = PuzzleToken.GameCameraId)] Camera gameCamera, AnalyticsService analyticsService,
        AudioManager audioManager, CancellationToken cancellationToken)
    {
        _session = session;
        _board = board;
        _cells = cells;
        _settings = settings;
        _inputCellLocker = inputCellLocker;
        _game = game;
        _sessionConfig = sessionConfig;
        _mergesConfig = mergesConfig;
        _gameCamera = gameCamera;
        _analyticsService = analyticsService;
        _audioManager = audioManager;
        _cancellationToken = cancellationToken;
    }

    public void OnStartPressing(CellObject cell)
    {
        // The lookup stands last because it writes _homeCell: a second press during a drag or a
        // release is turned away before it can overwrite the square in use.
        if (IsApplying || _currentCell is not null || cell.Locked || !_cells.TryGetValue(cell, out _homeCell))
            return;

        _currentCell = cell;
        (_isDrag, _farthestShare) = (false, 0);
        cell.Transform.Position += new Vector3(0, 0, HeldDepthShift);
        cell.IsLifted = true;
    }

    /// <summary>Moves the held piece with the pointer, along one axis and by one square at most.</summary>
    public void OnDrag()
    {
        // With no moves left the piece stays where it is, yet its release still counts as a tap.
        if (_session.Moves.Value == 0 || IsApplying || _currentCell is not { } held)
            return;

        var pointer = _gameCamera.ScreenToWorld(Input.Current.PointerPosition).XY();
        var home = HomeOf(_homeCell);
        _targetCell = GetTargetCell(pointer);
        // Keeps the maximum for the whole press, so dragging far out and back again does not turn
        // into a tap.
        _farthestShare = Math.Max(_farthestShare, Vector2.Distance(pointer, home) / _settings.Offset);
        _isDrag = true;

        // While the cell locker is locked, a target without a free piece keeps the held piece at
        // home.
        var isBarred = _inputCellLocker.IsLocked && FreePieceAt(_targetCell) is null;
        var axis = (HomeOf(_targetCell) - home) / _settings.Offset;
        // The axis has length 1, so the dot product is the pointer's travel along it. With squares
        // of size 1 and the pointer 0.6 right and 0.3 up, the piece moves 0.6 right; at 1.4 right
        // it stops at 1.
        var reach = isBarred ? 0 : Math.Min(Vector2.Dot(pointer - home, axis), _settings.Offset);
        Place(held, home + axis * reach);
    }

    public void OnEndPressing()
    {
        if (!IsApplying && _currentCell is { } held)
            Release(held).Forget();
    }

    /// <summary>Lets go of the held piece and puts it and its neighbours straight back.</summary>
    public void TryCancel()
    {
        if (_currentCell is not { } held)
            return;

        // A fraction of 1 covers the whole way in one step, for the held piece and its neighbours
        // alike.
        EaseHome(fraction: 1);
        PutDown(held);
        (_currentCell, _isDrag) = (null, false);
    }

    public void Tick()
    {
        if (_isDrag && _currentCell is { } held)
            LerpCells(held);
    }

    private async Flow Release(CellObject held)
    {
        // Judged by the pointer's farthest distance, not by where it ended. A stray of 0.1 of a
        // square is a tap, and the pieces it shifted snap home first; one of 0.2 is a drag.
        var wasDragged = _isDrag && _farthestShare >= ShareOfSquareToTap;
        if (_isDrag && !wasDragged)
            EaseHome(fraction: 1);

        (IsApplying, _isDrag) = (true, false);
        try
        {
            PutDown(held);
            // If this fails or is cancelled, the finally block still frees the controller for the
            // next press.
            await (wasDragged ? ApplyMovingCells(held) : ApplyCellClick(held));
        }
        finally
        {
            (_currentCell, IsApplying) = (null, false);
        }
    }

    private Flow ApplyCellClick(CellObject tapped)
    {
        // The press is over for this class, so when ActivateCell sets off an animation, the
        // resulting TryCancel finds nothing to put back.
        _currentCell = null;
        if (tapped is not { Type: CellType.Chest, Level: > 0 })
        {
            LogTapEvent(tapped);
            PlaySoundOnTap(tapped);
        }

        // Only a piece of the configured type above level 0 is activated; for others the tap ends
        // here.
        if (tapped.Level == 0 || tapped.Type != _sessionConfig.IncMovesCellType)
            return Flow.Completed;

        _game.ActivateCell(_homeCell);
        return _board.WaitVisualizing();
    }

    private void LogTapEvent(CellObject tapped) => _analyticsService.LogEvent(new ItemTouchedEvent(tapped.Id));

    private void PlaySoundOnTap(CellObject tapped) => _audioManager.PlayTap(tapped.Type, MixerGroup.Merges);

    private Flow ApplyMovingCells(CellObject held) => CanMove(held) ? ApplySwapCells() : ApplyReturnCells();

    /// <summary>
    /// Measures how far the piece itself got, so a barred piece, kept at home, always goes back. An
    /// empty square on the board is refused. A target off the board is not counted as empty; at or
    /// above row index Rows it is open only to HealCellType. With 7 rows, that means Y of 7.
    /// </summary>
    private bool CanMove(CellObject held)
    {
        var isTargetFree = _game.State.IsValid(_targetCell) && _game.State[_targetCell].IsEmpty;
        var isIntoCastle = _targetCell.Y >= _mergesConfig.Rows;
        return ShareDragged(held) >= ShareOfSquareToSwap
            && !isTargetFree
            && !IsTargetIdentical(held)
            && (!isIntoCastle || held.Type == _sessionConfig.HealCellType);
    }

    /// <summary>The held piece and its target stay where the drag left them; the board takes them from there.</summary>
    private Flow ApplySwapCells()
    {
        // Must be cleared before SwapCells: the animation makes InputManager call TryCancel, which
        // would otherwise pull both pieces back to their squares.
        _currentCell = null;
        EaseNeighborsHome(fraction: 1, except: _targetCell);
        _game.SwapCells(_homeCell, _targetCell, _mergesConfig.IterationTime, isOperation: false);
        return _board.WaitVisualizing();
    }

    private async Flow ApplyReturnCells()
    {
        // Each frame covers a fraction of the remaining way until EaseHome reports that all have
        // arrived. TryCancel can end the loop early by clearing _currentCell.
        while (_currentCell is not null && EaseHome(EasingFraction))
            await Flow.NextFrame(_cancellationToken);
    }

    private void PutDown(CellObject held)
    {
        held.IsLifted = false;
        // A piece that has left the container meanwhile has no square to take a depth from, so its
        // depth is left alone.
        if (_cells.TryGetValue(held, out _))
            _cells.UpdateCellsZPosition(held);
    }

    /// <summary>The neighbour nearest to the pointer, on the board or not.</summary>
    private (int X, int Y) GetTargetCell(Vector2 pointer)
    {
        var (nearest, shortest) = (_homeCell, float.MaxValue);
        foreach (var side in IndexExtensions.Sides)
        {
            var neighbor = _homeCell.GetNeighbor(side);
            var distance = Vector2.DistanceSquared(HomeOf(neighbor), pointer);
            // On a tie the later side wins. With the pointer exactly at home the choice does not
            // matter, as the reach is then 0.
            if (distance <= shortest)
                (nearest, shortest) = (neighbor, distance);
        }

        return nearest;
    }

    /// <summary>
    /// A missing or locked target never counts as identical.
    /// </summary>
    private bool IsTargetIdentical(CellObject held) =>
        FreePieceAt(_targetCell) is { } target && target.Type == held.Type && target.Level == held.Level;

    /// <summary>
    /// 0 at home and 1 on the neighbouring square, whatever size the board is scaled to.
    /// </summary>
    private float ShareDragged(CellObject held) =>
        Vector2.Distance(held.Transform.Position.XY(), HomeOf(_homeCell)) / _settings.Offset;

    private CellObject? FreePieceAt((int X, int Y) coord) =>
        _cells.TryGetValue(coord, out var piece) && !piece.Locked ? piece : null;

    private Vector2 HomeOf((int X, int Y) coord) => _settings.GetCellPosition(coord).XY();
}
