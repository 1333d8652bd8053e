using Quennet.Puzzles.Merges;
using Quennet.Puzzles;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Plays a script from its first step, and notes in the profile how far it has come. It runs once.</summary>
public abstract class TutorialScenario(ScenarioContext context) : IDisposable
{
    private readonly StepQueue _steps = new(context.TutorialManager, context.CancellationToken);

    /// <summary>Raised when the last step has finished.</summary>
    public event Action? OnComplete;

    public bool IsRunning { get; private set; }

    protected TutorialInfo Info => context.Info;

    protected IMergesConfig Rules => context.Game.Config;

    /// <summary>Runs up to the first step that has to wait, and goes on from there by itself.</summary>
    public virtual void Apply()
    {
        Info.InitialState ??= context.Game.State.DeepClone();
        foreach (var step in Script(context.Steps))
            _steps.Add(step);
        ApplyAsync().Forget();
    }

    public void Dispose()
    {
        IsRunning = false;
        _steps.Dispose();
    }

    /// <summary>The top-level steps, in order.</summary>
    protected abstract IEnumerable<TutorialStep> Script(StepFactory make);

    private async Flow ApplyAsync()
    {
        IsRunning = true;
        while (await _steps.Next() is { } step)
        {
            Info.CurrentState = context.Game.State.DeepClone();
            context.Tutorial.MainTutorial.CurrentPart = Info.CurrentPart = step.Id;
            await _steps.Await(step.Apply());
        }

        CompleteTutorial();
    }

    private void CompleteTutorial()
    {
        IsRunning = false;
        context.Tutorial.MainTutorial.Completed = Info.Completed = true;
        Info.InitialState = Info.CurrentState = null;
        OnComplete?.Invoke();
    }
}
