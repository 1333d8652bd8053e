namespace Korvelin.Platform;

// Flows that are made of other flows.
public partial class Flow
{
    public static Flow Completed { get; } = FromResult(true);

    public static Flow<T> FromResult<T>(T result)
    {
        var flow = new Flow<T>();
        flow.TryEndWith(result);
        return flow;
    }

    /// <summary>Ends when all the flows have. The first failure in their order, if any, is its own.</summary>
    public static async Flow WhenAll(params IEnumerable<Flow> flows)
    {
        Flow[] started = [.. flows];
        foreach (var flow in started)
            await flow.Settled();

        // A real failure must not hide behind a cancellation that happens to stand before it.
        (Array.Find(started, flow => flow.IsFaulted) ?? Array.Find(started, flow => flow.IsCanceled))?.ThrowIfFailed();
    }

    /// <summary>Ends as the first of the flows to end does, and gives its index. The others run on.</summary>
    public static Flow<int> WhenAny(params ReadOnlySpan<Flow> flows)
    {
        var any = new Flow<int>();
        for (var i = 0; i < flows.Length; i++)
        {
            var (index, flow) = (i, flows[i]);
            flow.OnCompleted(() =>
            {
                var won = flow.Error is { } error ? any.TryEnd(error) : any.TryEndWith(index);
                if (!won)
                    flow.LogFailure();
            });
        }

        return any;
    }

    /// <summary>Ends when this flow does and never throws; ask the flow itself how it went.</summary>
    public Flow Settled()
    {
        if (IsCompleted)
            return Completed;

        var settled = new Flow();
        OnCompleted(() => settled.TryEnd());
        return settled;
    }

    /// <summary>Ends as this flow does, or as cancelled the moment the token is. The flow itself runs on.</summary>
    public Flow WithCancellation(CancellationToken cancellation)
    {
        var either = new Flow();
        var registration = cancellation.Register(() => either.TryEnd(new OperationCanceledException(cancellation)));
        OnCompleted(() =>
        {
            registration.Dispose();
            if (!either.TryEnd(Error))
                LogFailure();
        });
        return either;
    }
}
