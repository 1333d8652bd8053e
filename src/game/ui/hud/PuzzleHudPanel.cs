/*
 * Shows the session's health, moves and day, and ties the panel's other flows to the events that
 * start them. Construct must have supplied the dependencies before Initialize subscribes to the
 * wave controller, the moves counter, the pause button and the mono facade; DeInitialize undoes
 * those subscriptions. Health and day follow the session through R3, and health also follows each
 * step of a wave. Moves are written only on request or when the moves counter raises its event.
 * Popups opened through ResultOf share the scene's cancellation token, which ends their flows when
 * the scene closes.
 */
using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The top bar: health, moves and day, and the flows that start from it.</summary>
public sealed partial class PuzzleHudPanel : Panel
{
    public const string AddHealthTrigger = "AddHealth";

    private PuzzleToken _token = null!;
    private Profile.Session _session = null!;
    private Profile.General _general = null!;
    private Camera _gameCamera = null!;
    private Camera _uiCamera = null!;
    private AudioManager _audioManager = null!;
    private BrannochService _brannochService = null!;
    private WaveController _waveController = null!;
    private CancellationToken _cancellationToken;
    private IDisposable? _subscriptions;
    /// <summary>
    /// Taken from the health label's object in Initialize, so it is null until then; the sunrise
    /// reward of health triggers it.
    /// </summary>
    private Animator _healthAnimator = null!;

    public required Label Moves { get; init; }

    public required Label Days { get; init; }

    /// <summary>Its object also carries the health counter's animator.</summary>
    public required Label Health { get; init; }

    /// <summary>The picture on the health counter, for rewards to fly to.</summary>
    public required RectTransform HealthTarget { get; init; }

    public required RectTransform MovesTarget { get; init; }

    public required Button PauseButton { get; init; }

    public required MovesCounterAnimator MovesCounter { get; init; }

    public void Construct(
        PuzzleToken token,
        Profile.Session session,
        Profile.General general,
        [Inject(Id = PuzzleToken.GameCameraId)] Camera gameCamera,
        [Inject(Id = PuzzleToken.UICameraId)] Camera uiCamera,
        AudioManager audioManager,
        BrannochService brannochService,
        WaveController waveController,
        CancellationToken cancellationToken)
    {
        _token = token;
        _session = session;
        _general = general;
        _gameCamera = gameCamera;
        _uiCamera = uiCamera;
        _audioManager = audioManager;
        _brannochService = brannochService;
        _waveController = waveController;
        _cancellationToken = cancellationToken;
    }

    /// <summary>Moves are not followed as health and day are, so that the counter can wait for its tokens.</summary>
    public void UpdateMoves() => UpdateMoves(_session.Moves.Value);

    public void UpdateMoves(int moves) => Moves.ShowCount(moves);

    public void UpdateHealth(int health) => Health.ShowCount(health);

    public void UpdateDays(int days) => Days.ShowCount(days);

    /// <summary>Flies tokens from a point of the board. Call it before the session's moves grow.</summary>
    public void AddMoves(Vector3 point, int count)
    {
        // Writes the old count before the tokens fly. With 5 moves and a count of 3, the label
        // shows 5; once the session has grown to 8, the counter's next event writes 8.
        UpdateMoves();
        MovesCounter.ShowAnim(WorldToCanvasPosition(point), count);
    }

    /// <summary>Ends this play of the puzzle scene.</summary>
    public void Finish(PuzzleToken.Kind kind)
    {
        Hide();
        _token.Finish(kind);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Subscribing delivers the current values at once, which fills both labels; moves have no
        // subscription and need the explicit UpdateMoves below.
        _subscriptions = Disposable.Combine(
            _session.Health.Subscribe(UpdateHealth), _session.Day.Subscribe(UpdateDays));
        PauseButton.Clicked += OnPauseClicked;
        _waveController.OnVisualizationFinished += OnWaveFinished;
        _waveController.OnVisualizationStarted += OnWaveStarted;
        _waveController.OnStepVisualizationFinished += OnWaveStep;
        _waveController.OnVisualizationFinished += OnNightDisabled;
        MovesCounter.OnUpdateCounter += OnUpdateMovesCounter;
        MovesCounter.OnUpdateCounter += PlayAddMovesSound;
        _monoFacade.OnEventFired += MonoFacadeEventFired;

        UpdateMoves();
        ShowOfferButtonAtOnce(BuyMovesButton, BrannochEvents.MovesBtnTap);
        ShowOfferButtonAtOnce(BuyHealthButton, BrannochEvents.HealthBtnTap);
        // A waiting reward takes precedence, so its popup and the opening pause are not started
        // together. Without a reward, the pause opens only on the session's first attempt and
        // after the main tutorial.
        if (_general.HasReward.HasReward)
            CheckRewards().Forget();
        else if (_session.IsFirstAttemptInSession && _tutorial.MainTutorial.Completed)
            Pause().Forget();

        // Cleared only after the check above has read it, and in the reward case too, so the next
        // opening does not pause by itself unless the flag is set again.
        _session.IsFirstAttemptInSession = false;
        _healthAnimator = Health.Owner.Get<Animator>();
    }

    /// <summary>
    /// Each handler added in Initialize has its removal here; add new ones in both places, or the
    /// wave controller and the mono facade would go on calling a closed panel.
    /// </summary>
    protected override void DeInitialize()
    {
        PauseButton.Clicked -= OnPauseClicked;
        _waveController.OnVisualizationFinished -= OnWaveFinished;
        _waveController.OnVisualizationStarted -= OnWaveStarted;
        _waveController.OnStepVisualizationFinished -= OnWaveStep;
        _waveController.OnVisualizationFinished -= OnNightDisabled;
        MovesCounter.OnUpdateCounter -= OnUpdateMovesCounter;
        MovesCounter.OnUpdateCounter -= PlayAddMovesSound;
        _monoFacade.OnEventFired -= MonoFacadeEventFired;
        _subscriptions?.Dispose();
        _subscriptions = null;
        base.DeInitialize();
    }

    /// <summary>
    /// Keeps the point's offset from the camera while changing cameras. With the game camera at x 1
    /// and the UI camera at x 100, a point at x 3 becomes 102. Only positions are corrected, not
    /// zoom or rotation.
    /// </summary>
    private Vector3 WorldToCanvasPosition(Vector3 point) =>
        point + _uiCamera.Transform.Position - _gameCamera.Transform.Position;

    /// <summary>
    /// During a wave the label takes the health from the wave's state, not from the session.
    /// </summary>
    private void OnWaveStep(WaveState state) => UpdateHealth(state.CurrentHealth);

    /// <summary>
    /// Rewrites the whole count from the session instead of adding to the label, so a repeated
    /// event cannot make it drift.
    /// </summary>
    private void OnUpdateMovesCounter() => UpdateMoves();

    private void PlayAddMovesSound() => _audioManager.PlayOneShot(SoundType.AddMoves, MixerGroup.Sound);

    /// <summary>A closing scene hides its popups with their default results, which nobody chose.</summary>
    private async Flow<TResult> ResultOf<TResult>(Popup<TResult> popup)
    {
        var result = await popup.ShowAndWaitForResult();
        // Throws OperationCanceledException, so nothing after the caller's await acts on the
        // result.
        _cancellationToken.ThrowIfCancellationRequested();
        return result;
    }
}
