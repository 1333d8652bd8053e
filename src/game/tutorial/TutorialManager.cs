using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Decides which tutorials run, lets them take turns, and starts the next ones as each completes.</summary>
public sealed class TutorialManager : ITutorialManager, IInitializable, IDisposable
{
    private readonly List<TutorialScenario> _scenarios = [];
    private MergesGame _game = null!;
    private Profile.Tutorial _tutorial = null!;
    private Profile.Session _session = null!;
    private SessionConfig _sessionConfig = null!;
    private TutorialConfig _tutorialConfig = null!;
    private StepFactory _steps = null!;
    private CancellationToken _cancellationToken;
    private TutorialType? _priorityTutorial;

    public event Action? OnTutorialCompleted;

    public void Construct(
        MergesGame game, Profile.Tutorial tutorial, Profile.Session session, SessionConfig sessionConfig,
        TutorialConfig tutorialConfig, StepFactory steps, CancellationToken cancellationToken)
    {
        _game = game;
        _tutorial = tutorial;
        _session = session;
        _sessionConfig = sessionConfig;
        _tutorialConfig = tutorialConfig;
        _steps = steps;
        _cancellationToken = cancellationToken;
    }

    public void Initialize() => _tutorial.OnFreezeProgress += Terminate;

    public void Dispose() => StopScenarios();

    /// <summary>Starts the main tutorial, or once that is done, the others whose turn has come.</summary>
    public void Apply()
    {
        if (!_tutorial.MainTutorial.Completed)
        {
            ApplyMain();
            return;
        }

        // A new game past the lessons, or a file from before the session told the boards apart, learns it here.
        _session.IsOwnBoard = true;
        foreach (var info in _tutorial.AdditionalTutorials.FindAll(info => info.IsActive))
            Run(GetTutorialScenario(info));
        ApplyAdditional();
    }

    /// <summary>Stops every tutorial where it is, and gives the player back whatever a lesson had taken over.</summary>
    public void Terminate()
    {
        var wasTeaching = _scenarios.Exists(scenario => scenario.IsRunning);
        StopScenarios();
        _priorityTutorial = null;
        if (wasTeaching && !_cancellationToken.IsCancellationRequested)
            _steps.ReleaseEverything();
    }

    public Flow CanApplyStep(TutorialStep step) =>
        step is PriorityTutorialStep claim && claim.TutorialType != _priorityTutorial
            ? Flow.WaitUntil(() => _priorityTutorial is null, _cancellationToken)
            : Flow.Completed;

    public void SetPriorityTutorial(TutorialType type)
    {
        if (_priorityTutorial is { } holder)
            Log.Error($"Already has priority for type {holder}!");
        else
            _priorityTutorial = type;
    }

    public void RemovePriorityTutorial(TutorialType type)
    {
        if (_priorityTutorial is null)
            Log.Error("Not found not one priority!");
        else if (_priorityTutorial != type)
            Log.Error($"Not found priority for type {type}!");
        else
            _priorityTutorial = null;
    }

    private void ApplyMain()
    {
        // The first lesson lays its own board over the one dealt; the player has a board again only at the end.
        _session.IsOwnBoard = false;
        Run(new MainTutorial(ContextFor(_tutorial.MainTutorial), _tutorialConfig, _session, _sessionConfig));
    }

    private void ApplyAdditional()
    {
        // Tested as each is reached: one that completes at once has already started those that waited for it.
        foreach (var info in _tutorial.AdditionalTutorials)
        {
            if (!info.Completed && !info.IsActive && !IsWaitingForAnother(info))
                Run(GetTutorialScenario(info));
        }
    }

    private bool IsWaitingForAnother(TutorialInfo info) => _tutorial.AdditionalTutorials
        .Prepend(_tutorial.MainTutorial)
        .Any(other => !other.Completed && info.RequestedTypes.Contains(other.Type));

    private TutorialScenario GetTutorialScenario(TutorialInfo info) => info.Type switch
    {
        TutorialType.NightTutorial => new NightTutorial(ContextFor(info)),
        TutorialType.BossesTutorial => new BossesTutorial(ContextFor(info)),
        TutorialType.DamageTutorial => new DamageTutorial(ContextFor(info)),
        _ => throw new InvalidOperationException($"not found tutorial scenario for {info.Type}"),
    };

    private ScenarioContext ContextFor(TutorialInfo info) =>
        new(_game, this, _tutorial, info, _steps, _cancellationToken);

    private void Run(TutorialScenario scenario)
    {
        _scenarios.Add(scenario);
        scenario.OnComplete += OnTutorialComplete;
        scenario.Apply();
    }

    private void OnTutorialComplete()
    {
        OnTutorialCompleted?.Invoke();
        _tutorial.Save();
        HandOverBoard();
        ApplyAdditional();
    }

    // Saved at once, so that the session can tell a game in progress even if the tutorial file is lost later on.
    private void HandOverBoard()
    {
        if (_session.IsOwnBoard == true)
            return;
        _session.IsOwnBoard = true;
        _session.Save();
    }

    private void StopScenarios()
    {
        _tutorial.OnFreezeProgress -= Terminate;
        foreach (var scenario in _scenarios)
        {
            scenario.OnComplete -= OnTutorialComplete;
            scenario.Dispose();
        }

        _scenarios.Clear();
    }
}
