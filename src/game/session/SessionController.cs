/*
 * Joins the session's data to the board, the night's wave and the HUD by listening to their
 * events. The Construct overloads fill the fields and must have run before Initialize, which
 * subscribes and prepares the first wave; Dispose ends the subscriptions. In between, finished
 * steps are charged or rewarded, a board that rests with no moves left starts the wait for night,
 * and the wave's end leads either to dawn or to OnGameFinished.
 */
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Session;

/// <summary>Keeps the books of a game: what each step costs or earns, when night falls, and what dawn brings.</summary>
public sealed partial class SessionController : IInitializable, IDisposable
{
    private MergesGame _game = null!;
    private MergesBoard _board = null!;
    private WaveController _wave = null!;
    private CastleController _castleController = null!;
    private BoardSettings _settings = null!;
    private TimeScaleController _timeScaleController = null!;
    private OfferController _offerController = null!;
    private IPanel<PuzzleHudPanel> _puzzleHudPanel = null!;
    private CancellationToken _cancellationToken;
    private Profile.Session _session = null!;
    private Profile.General _general = null!;
    private Profile.Tutorial _tutorial = null!;
    private AnalyticsService _analyticsService = null!;
    private VibrationService _vibrationService = null!;
    private SessionConfig _sessionConfig = null!;
    private MergesConfig _mergesConfig = null!;
    private WaveConfig _waveConfig = null!;

    // While the main tutorial teaches, moves are free and throws heal nothing.
    private bool _lockMoves;

    /// <summary>Raised at a dawn that finds no health left.</summary>
    public event Action? OnGameFinished;

    /// <summary>Raised with the world position and the amount when a healing piece is thrown into the castle.</summary>
    public event Action<Vector2, int>? OnDragStoneOnCastle;

    /// <summary>Raised with a boss's number, from 1, the first time that the player ever survives it.</summary>
    public event Action<int>? OnBossDie;

    private BonusCards Bonuses => _session.BonusCards;

    /// <summary>
    /// The four overloads fill separate fields, so none stands in for another, and their order
    /// among themselves does not matter.
    /// </summary>
    public void Construct(
        MergesGame game,
        MergesBoard board,
        WaveController wave,
        CastleController castleController,
        BoardSettings settings,
        TimeScaleController timeScaleController,
        OfferController offerController,
        IPanel<PuzzleHudPanel> puzzleHudPanel,
        CancellationToken cancellationToken)
    {
        _game = game;
        _board = board;
        _wave = wave;
        _castleController = castleController;
        _settings = settings;
        _timeScaleController = timeScaleController;
        _offerController = offerController;
        _puzzleHudPanel = puzzleHudPanel;
        _cancellationToken = cancellationToken;
    }

    public void Construct(Profile.Session session, Profile.General general, Profile.Tutorial tutorial) =>
        (_session, _general, _tutorial) = (session, general, tutorial);

    public void Construct(AnalyticsService analyticsService, VibrationService vibrationService) =>
        (_analyticsService, _vibrationService) = (analyticsService, vibrationService);

    public void Construct(SessionConfig sessionConfig, MergesConfig mergesConfig, WaveConfig waveConfig) =>
        (_sessionConfig, _mergesConfig, _waveConfig) = (sessionConfig, mergesConfig, waveConfig);

    public void Initialize()
    {
        _board.OnStepVisualizationFinished += BoardStepVisualizationFinished;
        _board.OnVisualizationFinished += BoardVisualizationFinished;
        _wave.OnVisualizationFinished += WaveVisualizationFinished;
        _session.OnAddBooster += OnAddBooster;
        _game.OnGameChanged += OnGameChanged;
        // Read once, so completing the tutorial later does not free the moves by itself; that
        // takes a call to UnlockMoves.
        _lockMoves = !_tutorial.MainTutorial.Completed;
        _wave.PrepareWave();
    }

    /// <summary>
    /// Mirrors Initialize line for line. A subscription added there needs its partner here, or a
    /// publisher that outlives this controller goes on calling it.
    /// </summary>
    public void Dispose()
    {
        _board.OnStepVisualizationFinished -= BoardStepVisualizationFinished;
        _board.OnVisualizationFinished -= BoardVisualizationFinished;
        _wave.OnVisualizationFinished -= WaveVisualizationFinished;
        _session.OnAddBooster -= OnAddBooster;
        _game.OnGameChanged -= OnGameChanged;
    }

    public void UnlockMoves() => _lockMoves = false;

    /// <summary>
    /// Only records the action with the state before it. The step's price is settled apart from
    /// this, in UpdateSession, when its animation ends.
    /// </summary>
    private void OnGameChanged(MergesAction action, MergesState previous, MergesStep? step) =>
        _session.RecordAction(action, previous);

    /// <summary>
    /// The count is not added here: this only redraws the counter, and only for an offer of moves.
    /// </summary>
    private void OnAddBooster(OfferType type, int count)
    {
        if (type == OfferType.Moves)
            RefreshMovesCounter().Forget();
    }

    /// <summary>
    /// Replaces the count and does not add to it, so callers pass the new total: with 5 moves left,
    /// spending one passes 4. The value is set before the refresh because the HUD is given no
    /// number.
    /// </summary>
    private void UpdateMoves(int count)
    {
        _session.Moves.Value = count;
        RefreshMovesCounter().Forget();
    }

    /// <summary>
    /// A hidden HUD is not loaded just for this; the session's count is right without it.
    /// </summary>
    private async Flow RefreshMovesCounter()
    {
        if (_puzzleHudPanel.IsPanelShow())
            (await _puzzleHudPanel.LoadPanel()).UpdateMoves();
    }
}
