namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Owns steps and hands them out in turn. Disposing of it cancels the flow that plays them.</summary>
internal sealed class StepQueue(ITutorialManager manager, CancellationToken cancellation) : IDisposable
{
    private readonly Queue<TutorialStep> _steps = [];
    private readonly FlowSource _stopped = new();
    private TutorialStep? _currentStep;

    public void Add(TutorialStep step) => _steps.Enqueue(step);

    /// <summary>Disposes of the step before, and waits until the next may start. Null after the last.</summary>
    public async Flow<TutorialStep?> Next()
    {
        _currentStep?.Dispose();
        if (_steps.TryDequeue(out _currentStep))
            await Await(manager.CanApplyStep(_currentStep));
        return _currentStep;
    }

    /// <summary>Ends with the flow, unless the queue is disposed or the scene ends first.</summary>
    public async Flow Await(Flow flow)
    {
        await Flow.WhenAny(_stopped.Flow, flow);
        cancellation.ThrowIfCancellationRequested();
    }

    public void Dispose()
    {
        _stopped.TrySetCanceled();
        _currentStep?.Dispose();
        _currentStep = null;
        while (_steps.TryDequeue(out var step))
            step.Dispose();
    }
}
