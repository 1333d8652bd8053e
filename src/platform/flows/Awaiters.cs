using System.Runtime.CompilerServices;

namespace Korvelin.Platform;

/// <summary>What <c>await</c> uses to wait for a flow.</summary>
public readonly struct FlowAwaiter(Flow flow) : INotifyCompletion
{
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.OnCompleted(continuation);

    public void GetResult() => flow.ThrowIfFailed();
}

/// <summary>What <c>await</c> uses to wait for a flow's value.</summary>
public readonly struct FlowAwaiter<T>(Flow<T> flow) : INotifyCompletion
{
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.OnCompleted(continuation);

    public T GetResult() => flow.Result;
}

/// <summary>A wait for the next frame. It allocates nothing.</summary>
public readonly struct FrameAwaiter(CancellationToken cancellation) : INotifyCompletion
{
    public bool IsCompleted => false;

    public FrameAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Engine.Current.Loop.ResumeNextFrame(continuation);

    public void GetResult() => cancellation.ThrowIfCancellationRequested();
}
