namespace Korvelin.Core;

/// <summary>What a module finishes to hand control back to the application.</summary>
public abstract class ModuleToken
{
    private readonly FlowSource _finished = new();

    public Flow WaitForResult() => _finished.Flow;

    public void Finish() => _finished.TrySetResult();
}

/// <summary>A module token that carries how the module ended.</summary>
public abstract class ModuleToken<TResult> : ModuleToken
{
    public TResult Result { get; set; } = default!;

    public void Finish(TResult result)
    {
        Result = result;
        Finish();
    }
}
