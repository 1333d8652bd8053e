using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Runs the night: sets its simulation up, plays it back in game time and reports how it goes.</summary>
public sealed partial class WaveController(int seed) : IInitializable, IDisposable
{
    /// <summary>The row, just below the board, on which the boss's column is marked.</summary>
    private const float BossMarkerRow = -1;

    private readonly ReactiveProperty<FlowSource<bool>?> _visualizing = new();
    private WaveConfig _waveConfig = null!;
    private SessionConfig _sessionConfig = null!;
    private Profile.Session _session = null!;
    private Profile.Tutorial _tutorial = null!;
    private Profile.General _general = null!;
    private BoardSettings _settings = null!;
    private BossIndicator _bossIndicator = null!;
    private IPanel<BossPanel> _bossPanel = null!;
    private CancellationToken _cancellationToken;
    private IDisposable? _timeScaleDisposer;

    /// <summary>Raised at nightfall, before the simulation is set up.</summary>
    public event Action? OnVisualizationStarted;

    /// <summary>Raised after each step, and in each frame in which the castle's ballista finishes its work.</summary>
    public event Action<WaveState>? OnStepVisualizationFinished;

    /// <summary>Raised at the night's end, while <see cref="Visualizing"/> still holds its completed source.</summary>
    public event Action<WaveState>? OnVisualizationFinished;

    /// <summary>Draws the bosses' columns and each night's seed.</summary>
    public SeededRandom Sequence { get; } = new(seed);

    /// <summary>Null by day; at night, a source that completes when the night ends.</summary>
    public ReadOnlyReactiveProperty<FlowSource<bool>?> Visualizing => _visualizing;

    public bool IsVisualizing => _visualizing.Value is not null;

    /// <summary>Holds the playback for the night's opening.</summary>
    public bool FreezeWave { get; set; }

    /// <summary>Holds the playback for the tutorial.</summary>
    public bool FreezeWaveTutor { get; set; }

    /// <summary>Whether the player is fast-forwarding.</summary>
    public bool AccelerationNight
    {
        get => _flock.IsHurried;
        set => _flock.IsHurried = value;
    }

    private MergesState Board =>
        _session.State.Value ?? throw new InvalidOperationException("There is no stored board.");

    private (WaveEnemyType Type, int Count) TonightsEnemies =>
        WaveUtils.GetWaveEnemies(_waveConfig, _session.BonusCards, _session.Day.Value);

    public void Construct(
        WaveConfig waveConfig,
        SessionConfig sessionConfig,
        Profile.Session session,
        Profile.Tutorial tutorial,
        Profile.General general,
        BoardSettings settings,
        BossIndicator bossIndicator,
        IPanel<BossPanel> bossPanel,
        CancellationToken cancellationToken)
    {
        _waveConfig = waveConfig;
        _sessionConfig = sessionConfig;
        _session = session;
        _tutorial = tutorial;
        _general = general;
        _settings = settings;
        _bossIndicator = bossIndicator;
        _bossPanel = bossPanel;
        _cancellationToken = cancellationToken;
    }

    public void Initialize()
    {
        _ballistaHUD.OnBallistaShoot += BallistaHudShoot;
        _castleController.OnCastleDamage += OnCastleDamage;
        _timeScaleDisposer = _timeScaleController.TimeScale.Subscribe(ChangeTimeScale);
    }

    public void Dispose()
    {
        _visualizing.Value?.TrySetCanceled();
        _ballistaHUD.OnBallistaShoot -= BallistaHudShoot;
        _castleController.OnCastleDamage -= OnCastleDamage;
        _timeScaleDisposer?.Dispose();
    }

    /// <summary>
    /// Gets tonight's dragons ready. If a boss is due, chooses its column and warns the player of it.
    /// </summary>
    public void PrepareWave()
    {
        var (type, count) = TonightsEnemies;
        _flock.Prepare(type, count);
        UpdateBossLine();
        var foot = _settings.GetCellPosition(_session.BossLine, BossMarkerRow);
        _bossIndicator.Setup(foot, _bossPanel, _cancellationToken);

        // The first warning is the tutorial's to give.
        var awaitsTutorial = _tutorial.AdditionalTutorials
            .Exists(info => info is { Type: TutorialType.BossesTutorial, Completed: false });
        if (_session.BossLine != Profile.Session.NoBossLine && !awaitsTutorial && _session.Moves.Value > 0)
            _bossIndicator.Show();
    }

    /// <summary>Builds the shots of the board's shooters, once the day's moves are spent.</summary>
    public void PrepareShots()
    {
        var board = Board;
        _shooters.Prepare(WaveUtils.GetWaveDefenders(board, _waveConfig, _session.BonusCards, _session.Day.Value), board);
    }

    /// <summary>Starts the night, which then runs on by itself.</summary>
    public void VisualizeWave()
    {
        if (_cancellationToken.IsCancellationRequested)
            Log.Error("Wave starting, but module is canceled!");
        else if (IsVisualizing)
            Log.Error("Can't start new visualization queue because there another one in processing");
        else
            RunNight().Forget();
    }

    public Flow WaitVisualizing() => _visualizing.Value?.Flow ?? Flow.Completed;

    private void UpdateBossLine()
    {
        if (!_waveConfig.BossSpawn.Contains(_session.Day.Value))
            _session.BossLine = Profile.Session.NoBossLine;
        else if (_session.BossLine < 0 || _session.BossLine >= Board.Columns)
            _session.BossLine = Sequence.Next(0, Board.Columns);
    }

    private async Flow RunNight()
    {
        if (_waveConfig.BossSpawn.IndexOf(_session.Day.Value) is var bossIndex and >= 0)
            _general.AddExperience(_sessionConfig.BossStartExp.ElementAtOrDefault(bossIndex));
        OnVisualizationStarted?.Invoke();

        _currentWaveQueue = CreateQueue();
        _castleStanding = CurrentState.CurrentCastleHealth;
        var night = _visualizing.Value = new FlowSource<bool>();
        ReportEnd(night).Forget();
        await VisualizeStepsRoutine();
        night.TrySetResult(true);
        _visualizing.Value = null;
    }

    // It waits on the source, so that the night's outcome is written before any later waiter resumes.
    private async Flow ReportEnd(FlowSource<bool> night)
    {
        await night.Flow;
        _shooters.EndNight();
        _castleController.SaveCastleState(CurrentState);
        OnVisualizationFinished?.Invoke(CurrentState);
    }

    private WaveQueue CreateQueue()
    {
        int[]? spawnIndexes = _session.BossLine >= 0 ? [_session.BossLine] : null;
        if (spawnIndexes is not null)
            _bossIndicator.HideIndicator();

        var defenders = WaveUtils.GetWaveDefenders(Board, _waveConfig, _session.BonusCards, _session.Day.Value);
        var enemies = TonightsEnemies;
        _shooters.BeginNight(defenders);
        _flock.BeginNight(enemies.Count);
        return new WaveQueue(_session, _waveConfig, defenders, spawnIndexes, Sequence.Next(int.MaxValue), enemies);
    }
}
