using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Korvelin.Platform;

/// <summary>
/// An asynchronous operation on the frame loop. Unlike a task, it resumes every awaiter inside the call that
/// completes it, in the order in which they began to wait.
/// </summary>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public partial class Flow
{
    private Action? _firstAwaiter;
    private List<Action>? _laterAwaiters;
    private ExceptionDispatchInfo? _error;
    private bool _isForgotten;

    internal Flow()
    {
    }

    /// <summary>True once the flow has ended in any way.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsCanceled => Error is OperationCanceledException;

    public bool IsFaulted => Error is not (null or OperationCanceledException);

    /// <summary>What ended the flow, when it failed or was cancelled.</summary>
    public Exception? Error => _error?.SourceException;

    /// <summary>Moves on the async method behind this flow; made at its first wait and reused for the rest.</summary>
    internal Action? Resume { get; set; }

    public FlowAwaiter GetAwaiter() => new(this);

    /// <summary>Lets the flow run on unawaited. A failure is logged; a cancellation is a quiet end.</summary>
    public void Forget()
    {
        if (IsCompleted)
            LogFailure();
        else
            _isForgotten = true;
    }

    /// <summary>Throws what ended the flow, if anything did. A flow can never be waited for by blocking.</summary>
    public void ThrowIfFailed()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The flow is still running. Await it, or step frames until it ends.");
        _error?.Throw();
    }

    internal void OnCompleted(Action awaiter)
    {
        if (IsCompleted)
            awaiter();
        else if (_firstAwaiter is null)
            _firstAwaiter = awaiter;
        else
            (_laterAwaiters ??= []).Add(awaiter);
    }

    internal bool TryEnd(Exception? error = null)
    {
        if (IsCompleted)
            return false;

        var (first, later) = (_firstAwaiter, _laterAwaiters);
        (_firstAwaiter, _laterAwaiters, Resume) = (null, null, null);
        _error = error is null ? null : ExceptionDispatchInfo.Capture(error);
        IsCompleted = true;

        if (_isForgotten)
            LogFailure();
        first?.Invoke();
        later?.ForEach(static awaiter => awaiter());
        return true;
    }

    private void LogFailure()
    {
        if (IsFaulted)
            UnobservedFailures.Current.Report(Error!);
    }
}

/// <summary>A <see cref="Flow"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(FlowBuilder<>))]
public sealed class Flow<T> : Flow
{
    private T _result = default!;

    internal Flow()
    {
    }

    /// <summary>The value of a flow that has ended; throws if it failed or is still running.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return _result;
        }
    }

    public new FlowAwaiter<T> GetAwaiter() => new(this);

    /// <summary>Ends as this flow does, or as cancelled the moment the token is. The flow itself runs on.</summary>
    public new async Flow<T> WithCancellation(CancellationToken cancellation)
    {
        await base.WithCancellation(cancellation);
        return Result;
    }

    internal bool TryEndWith(T result)
    {
        if (IsCompleted)
            return false;
        _result = result;
        return TryEnd();
    }
}
