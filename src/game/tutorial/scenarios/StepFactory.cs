/*
 * Turns the short calls of the scenario scripts into tutorial steps, handing each the scene
 * objects, profile data and cancellation token that it works on. The four Construct overloads fill
 * the fields and must all have run before a script is built, because each step is given the field
 * values of that moment. Scripts group the steps with Lesson, which carries the id, while the
 * steps inside mostly share the empty one. ReleaseEverything works on the same shared objects to
 * clear up after a lesson that was cut short.
 */
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;
using static Quennet.Zoradi.Modules.Puzzle.Tutorial.TutorialAnimationController;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The words that the scripts are written in. It knows the scene, so that they need not.</summary>
public sealed class StepFactory
{
    /// <summary>
    /// The id of steps that stand inside a lesson, where the lesson's own id marks the place.
    /// DamageTutorial reads a current part with this value as the damage not having come yet.
    /// </summary>
    private const string Inner = StepIds.Empty;
    private const string MascotId = MascotBuilder.MascotId;

    private ITutorialManager _manager = null!;
    private TutorialInputLock _input = null!;
    private InputCellLocker _locker = null!;
    private TutorialAnimationController _hints = null!;
    private CancellationToken _token;
    private MergesGame _game = null!;
    private MergesBoard _board = null!;
    private BoardSettings _boardSettings = null!;
    private TimeScaleController _timeScale = null!;
    private Profile.Session _session = null!;
    private SessionController _sessionController = null!;
    private WaveController _wave = null!;
    private BossIndicator _bossIndicator = null!;
    private IPanel<MascotPanel> _mascot = null!;
    private IPanel<PuzzleHudPanel> _hud = null!;
    private BottomHudController _bottomHud = null!;
    private CustomAdjustEvents _milestones = null!;

    /// <summary>
    /// Wraps the input manager in a single TutorialInputLock, which the lock and unlock steps and
    /// ReleaseEverything then share. With a lock for each step, clearing this one would not undo
    /// theirs.
    /// </summary>
    public void Construct(
        TutorialManager manager, InputManager input, InputCellLocker locker, TutorialAnimationController hints,
        CancellationToken token) =>
        (_manager, _input, _locker, _hints, _token) = (manager, new TutorialInputLock(input), locker, hints, token);

    public void Construct(MergesGame game, MergesBoard board, BoardSettings settings, TimeScaleController timeScale) =>
        (_game, _board, _boardSettings, _timeScale) = (game, board, settings, timeScale);

    public void Construct(
        Profile.Session session, SessionController sessionController, WaveController wave, BossIndicator indicator) =>
        (_session, _sessionController, _wave, _bossIndicator) = (session, sessionController, wave, indicator);

    public void Construct(
        IPanel<MascotPanel> mascot, IPanel<PuzzleHudPanel> hud, BottomHudController bars, CustomAdjustEvents events) =>
        (_mascot, _hud, _bottomHud, _milestones) = (mascot, hud, bars, events);

    /// <summary>
    /// Folds the steps into one combined step in the order written, each added to what the previous
    /// AddStep returned. With no steps it gives back the bare combined step.
    /// </summary>
    public TutorialStep Lesson(string id, params TutorialStep[] steps) => steps.Aggregate(
        new CombineTutorialStep(id, _manager, _board, _token), (lesson, step) => lesson.AddStep(step));

    /// <summary>A message that the player taps through to its end.</summary>
    public TutorialStep Say(params List<string> pages) =>
        new ShowMascotTutorialStep(Inner, MascotId, pages, autoComplete: false, _mascot, _timeScale, _token);

    /// <summary>A message whose last page stays up while the player does what it asks.</summary>
    public TutorialStep Prompt(params List<string> pages) =>
        new ShowMascotTutorialStep(Inner, MascotId, pages, autoComplete: true, _mascot, _timeScale, _token);

    public TutorialStep HideMascot() => new HideMascotTutorialStep(Inner, _mascot, _token);

    /// <summary>
    /// Needs an UnlockInput later in the same script before any step that waits for the player to
    /// touch the board.
    /// </summary>
    public TutorialStep LockInput() => new LockInputTutorialStep(Inner, _input, isLock: true, _token);

    public TutorialStep UnlockInput() => new LockInputTutorialStep(Inner, _input, isLock: false, _token);

    /// <summary>
    /// An empty list names no open square, so the whole board is covered. A later OpenSquares works
    /// on the same locker and changes the holes; UncoverBoard ends the cover.
    /// </summary>
    public TutorialStep CoverBoard() => OpenSquares([]);

    public TutorialStep OpenSquares(IReadOnlyList<OpenSquare?> squares, bool isInstant = false) =>
        new LockCellsTutorialStep(Inner, _locker, squares, _token, isInstant);

    public TutorialStep UncoverBoard() => new UnlockCellsTutorialStep(Inner, _locker, _token);

    public TutorialStep Hint(string id) =>
        new PlayAnimTutorialStep(Inner, AnimationType.GameBoard, id, _hints, _token);

    /// <summary>
    /// Takes the game and board settings besides the id, because the target is given as a kind and
    /// level of piece, such as a chest of level 1, and not by the id alone.
    /// </summary>
    public TutorialStep HintAt(string id, CellType type, int level) =>
        new PlayAnimTutorialStep(
            Inner, _game, _boardSettings, AnimationType.GameBoard, id, type, level, _hints, _token);

    /// <summary>
    /// Hands the locker an empty list, as CoverBoard does, so no square is named as open while the
    /// counter is shown.
    /// </summary>
    public TutorialStep HighlightCounter(string id) =>
        new PlayLockAnimTutorialStep(Inner, AnimationType.PuzzleHud, id, [], _hints, _locker, _token);

    public TutorialStep HideHint() => new HideAnimTutorialStep(Inner, _hints, _token);

    /// <summary>
    /// Rehearsal ends a merge lesson on a merge of any kind, so narrowing the CellType passed here
    /// would make its check prove less than the game asks.
    /// </summary>
    public TutorialStep WaitForMerge() =>
        new WaitMergeTutorialStep(Inner, _game, _hints, CellType.Empty, disableAnim: true, _token);

    public TutorialStep WaitForSwap() => new WaitSwapTutorialStep(Inner, _game, _hints, disableAnim: true, _token);

    public TutorialStep WaitForActivation(CellType type) =>
        new WaitActivateTutorialStep(Inner, _board, _hints, type, disableAnim: true, _token);

    public TutorialStep WaitForNight() => new WaitNightTutorialStep(Inner, _wave, _token);

    /// <summary>
    /// Watches the wave, whereas WaitForDay compares the session's day number.
    /// </summary>
    public TutorialStep WaitForDaylight(string id) => new WaitDayTutorialStep(id, _wave, _token);

    public TutorialStep WaitForDay(int day) => new WaitCustomDayTutorialStep(Inner, _session, day, _token);

    /// <summary>
    /// Takes a real id because DamageTutorial yields it on its own, outside any lesson.
    /// </summary>
    public TutorialStep WaitForDamage(string id) => new WaitDamageTutorialStep(id, _session, _token);

    public TutorialStep WaitForSunriseGift() => new WaitSunriseTutorialStep(Inner, _hud, _token);

    public TutorialStep Delay(float seconds) => new DelayTutorialStep(Inner, seconds, _token);

    /// <summary>Skips the rest of the lesson on that day or a later one.</summary>
    public TutorialStep SkipFromDay(int day) => new SkipIfDayLostTutorialStep(Inner, _session, day, _token);

    /// <summary>
    /// Pair it with ReleasePriority for the same type. The two may stand in different lessons, as
    /// in DamageTutorial, which takes it in Step02 and releases it in Step03.
    /// </summary>
    public TutorialStep TakePriority(TutorialType type) =>
        new SetPriorityForTutorialStep(Inner, type, _manager, isPriority: true, _token);

    public TutorialStep ReleasePriority(TutorialType type) =>
        new SetPriorityForTutorialStep(Inner, type, _manager, isPriority: false, _token);

    /// <summary>
    /// Rehearsal starts from the board that this step's class builds from the same configuration,
    /// so both must keep using that one source.
    /// </summary>
    public TutorialStep LayOutBoard(string id, TutorialConfig config) =>
        new InitializeGridTutorialStep(id, _game, config, _token);

    public TutorialStep FreezeWave(bool isFreeze) => new FreezeWaveTutorialStep(Inner, _wave, isFreeze, _token);

    public TutorialStep UnlockMoves() => new UnlockMovesStep(Inner, _sessionController, _token);

    public TutorialStep ShowBoosters() => new ShowBoostersHudTutorialStep(Inner, _bottomHud, _token);

    public TutorialStep ShowBossLine() => new ShowBossLineTutorialStep(Inner, _session, _bossIndicator, _token);

    public TutorialStep Report(TutorialAdjustEvent milestone) =>
        new AdjustEventTutorialStep(Inner, _milestones, milestone, _token);

    /// <summary>Undoes whatever the steps of a lesson that was cut short have left in place.</summary>
    public void ReleaseEverything()
    {
        // Set straight to zero, not lowered by one, so it clears however many lock steps ran
        // without their unlock. The mascot and the mask are only started on their way out and not
        // awaited, so they may still be leaving when this returns.
        _input.Held = 0;
        _wave.FreezeWaveTutor = false;
        _hints.HideAnim();
        HideMascotTutorialStep.Hide(_mascot, _token).Forget();
        if (_locker.IsLocked)
            _locker.ClearMask(_token).Forget();
    }
}
