namespace Korvelin.Core;

/// <summary>A panel that hands a result to whoever opened it, once it has finished hiding.</summary>
public abstract class Popup<TResult> : PopupBase
{
    private FlowSource<TResult>? _token;
    private TResult _result = default!;

    /// <summary>
    /// Raised in the call that chooses a result, before the hide begins. What the result leads to may have to hold its
    /// place from here on, for the hide takes frames in which other things happen.
    /// </summary>
    public event Action<TResult>? ResultChosen;

    /// <summary>Whether a result has been delivered that no waiting caller has taken.</summary>
    public bool HasResult => _token is { Flow.IsCompleted: true };

    /// <summary>Shows the popup, or joins the showing that is under way.</summary>
    public async Flow<TResult> ShowAndWaitForResult(bool instantShow = false, bool instantHide = false)
    {
        InstantShow = instantShow;
        InstantHide = instantHide;
        if (_token is not null && IsInited)
            return await _token.Flow;

        _token = null;
        var showing = ShowAsync();
        // Taken before waiting, because the popup may be closed and shown anew before this show has completed.
        var token = _token;
        await showing;
        if (token is null)
        {
            throw new InvalidOperationException(
                $"Incorrect initialization panel {GetType().Name} ({Owner.Name}). " +
                "Did you forget to call base.Initialize() in child class?");
        }

        var result = await token.Flow;
        if (_token == token)
            _token = null;
        return result;
    }

    public void HideWithResult(TResult result) => HideWithResultAsync(result).Forget();

    public Flow HideWithResultAsync(TResult result)
    {
        _result = result;
        if (this.IsOpen())
            ResultChosen?.Invoke(result);
        return HideAsync();
    }

    /// <summary>The result of a showing that ends without one being chosen.</summary>
    protected virtual TResult GetDefaultResult() => default!;

    protected override void Initialize()
    {
        base.Initialize();
        _token = new FlowSource<TResult>();
        _result = GetDefaultResult();
    }

    // Callers resume inside this call and may show the popup again, so its tear-down must be over by now.
    private protected sealed override void OnShowingEnded() => _token?.TrySetResult(_result);
}
