namespace Korvelin.Platform;

/// <summary>The producing end of a flow. Only the first attempt to end it counts.</summary>
public sealed class FlowSource
{
    public Flow Flow { get; } = new();

    public bool TrySetResult() => Flow.TryEnd();

    public bool TrySetCanceled() => !Flow.IsCompleted && Flow.TryEnd(new OperationCanceledException());

    public bool TrySetException(Exception error) => Flow.TryEnd(error);
}

/// <summary>The producing end of a flow with a value. Only the first attempt to end it counts.</summary>
public sealed class FlowSource<T>
{
    public Flow<T> Flow { get; } = new();

    public bool TrySetResult(T result) => Flow.TryEndWith(result);

    public bool TrySetCanceled() => !Flow.IsCompleted && Flow.TryEnd(new OperationCanceledException());

    public bool TrySetException(Exception error) => Flow.TryEnd(error);
}
