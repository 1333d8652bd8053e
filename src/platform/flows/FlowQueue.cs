namespace Korvelin.Platform;

/// <summary>Runs operations one after another: each starts when the one before it has ended, in whatever way.</summary>
public sealed class FlowQueue
{
    private Flow _last = Flow.Completed;

    public bool IsIdle => _last.IsCompleted;

    /// <summary>Ends as the operation does. One that is cancelled while it waits its turn never starts.</summary>
    public Flow Enqueue(Func<Flow> operation, CancellationToken cancellation) =>
        _last = After(_last, operation, cancellation);

    private static async Flow After(Flow previous, Func<Flow> operation, CancellationToken cancellation)
    {
        await previous.Settled();
        cancellation.ThrowIfCancellationRequested();
        await operation();
    }
}
