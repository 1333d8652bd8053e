using R3;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A step that takes time, and ends as cancelled the moment it is disposed or the scene ends.</summary>
public abstract class WaitingTutorialStep(string id, CancellationToken token) : TutorialStep(id, token)
{
    /// <summary>The pause between something happening and the lesson about it, so that it is seen first.</summary>
    protected const float SettleSeconds = 1.5f;

    private CancellationTokenSource? _lifetime;

    public sealed override Flow Apply()
    {
        _lifetime = CancellationTokenSource.CreateLinkedTokenSource(CancellationToken);
        var cancellation = _lifetime.Token;
        return Wait(cancellation).WithCancellation(cancellation);
    }

    public sealed override void Dispose()
    {
        using var lifetime = _lifetime;
        _lifetime = null;
        lifetime?.Cancel();
        base.Dispose();
    }

    /// <summary>Ends inside the notification that meets the condition.</summary>
    protected static async Flow Until<T>(Observable<T> source, Func<T, bool> condition, CancellationToken cancellation)
    {
        var met = new FlowSource();
        using (source.Where(condition).Subscribe(_ => met.TrySetResult()))
            await met.Flow.WithCancellation(cancellation);
    }

    protected abstract Flow Wait(CancellationToken cancellation);
}
