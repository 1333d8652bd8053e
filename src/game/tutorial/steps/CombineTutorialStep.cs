namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A lesson: inner steps that run one after another, each only once the board is at rest.</summary>
public sealed class CombineTutorialStep(string id, ITutorialManager manager, MergesBoard board, CancellationToken token)
    : TutorialStep(id, token)
{
    private readonly StepQueue _steps = new(manager, token);

    public CombineTutorialStep AddStep(TutorialStep step)
    {
        _steps.Add(step);
        return this;
    }

    public override async Flow Apply()
    {
        try
        {
            while (await _steps.Next() is { } step)
            {
                await _steps.Await(step.Apply());
                await _steps.Await(board.WaitVisualizing());
                if (step is SkipTutorialStep { Skip: true })
                    break;
            }
        }
        catch (OperationCanceledException)
        {
            // Being stopped is one of a lesson's ordinary ends; the scenario looks for itself whether to go on.
        }
    }

    public override void Dispose()
    {
        _steps.Dispose();
        base.Dispose();
    }
}
