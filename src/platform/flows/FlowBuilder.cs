/*
 * Runs async methods that return a flow, generic or not. Start executes the method on the caller's
 * stack up to its first unfinished wait, where SuspendedMethod moves the state machine to the heap
 * and gives the awaiter a delegate that continues it. SetResult or SetException then ends the
 * flow, resuming its awaiters within that call.
 */
using System.Runtime.CompilerServices;

namespace Korvelin.Platform;

/// <summary>What the compiler uses to turn an <c>async Flow</c> method into its flow.</summary>
public struct FlowBuilder
{
    private Flow? _flow;

    public Flow Task => _flow ??= new Flow();

    public static FlowBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to attach: SuspendedMethod keeps the machine in a typed field, so it is never boxed
    /// here.
    /// </summary>
    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    // A method that never had to wait shares the one completed flow.
    public void SetResult() => (_flow ??= Flow.Completed).TryEnd();

    public void SetException(Exception error) => Task.TryEnd(error);

    /// <summary>
    /// Task is read before the machine is copied to the heap. The builder is a struct inside that
    /// machine, so a flow created later would exist only in the copy, and the caller would await
    /// another one.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => SuspendedMethod<TMachine>.Await(Task, ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}

/// <summary>What the compiler uses to turn an <c>async Flow&lt;T&gt;</c> method into its flow.</summary>
public struct FlowBuilder<T>
{
    private Flow<T>? _flow;

    public Flow<T> Task => _flow ??= new Flow<T>();

    public static FlowBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    /// <summary>
    /// The value is stored in the flow, so even a method that never waited needs its own.
    /// </summary>
    public void SetResult(T result) => Task.TryEndWith(result);

    public void SetException(Exception error) => Task.TryEnd(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => SuspendedMethod<TMachine>.Await(Task, ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
