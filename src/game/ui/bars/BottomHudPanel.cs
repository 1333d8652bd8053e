using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A bar along the bottom of the screen. Each showing ends with one result, by default the first.</summary>
/// <remarks>The result comes as the bar starts to leave, so that the next one slides in over it.</remarks>
public abstract class BottomHudPanel<TResult> : Panel
    where TResult : struct, Enum
{
    private FlowSource<TResult>? _token;
    private IPanel? _owner;

    /// <summary>Shows the bar, or joins the showing that is under way.</summary>
    /// <param name="owner">The bar that gives way to this one, if any.</param>
    public Flow<TResult> ShowAndWaitForResult(IPanel? owner)
    {
        if (_token is null || !IsInited)
        {
            _owner = owner;
            var showing = ShowAsync();
            if (showing.IsFaulted)
                showing.ThrowIfFailed();
            showing.Forget();
        }

        return _token?.Flow ?? Flow.FromResult(default(TResult));
    }

    /// <summary>Safe at any time: a bar that is already leaving keeps the result it gave.</summary>
    public virtual void HideWithResult(TResult result)
    {
        Deliver(result);
        if (this.IsOpen())
            Hide();
    }

    /// <summary>Completes once the bar that this one replaced is gone, and so can be shown again.</summary>
    /// <remarks>It is cancelled with this showing, or it would act the next time that the owner leaves.</remarks>
    public Flow WailOwner() => _owner is { } owner
        ? Flow.WaitWhile(() => owner.IsPanelLoad() || owner.IsPanelShow(), this.UntilHide(CancellationToken.None))
        : Flow.Completed;

    /// <summary>Ends the showing for whoever waits on it, and leaves the hiding to the caller.</summary>
    protected void Deliver(TResult result)
    {
        (var token, _token) = (_token, null);
        token?.TrySetResult(result);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _token = new FlowSource<TResult>();
    }

    protected override void DeInitialize()
    {
        Deliver(default);
        base.DeInitialize();
    }
}
