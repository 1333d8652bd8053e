namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>One line of a script: it does one thing, or waits for one.</summary>
public abstract class TutorialStep(string id, CancellationToken cancellationToken) : IDisposable
{
    /// <summary>Empty for a step inside another.</summary>
    public string Id => id;

    /// <summary>Cancelled when the puzzle scene ends.</summary>
    protected CancellationToken CancellationToken => cancellationToken;

    /// <summary>Called once at most. Ends when the step has done its work.</summary>
    public abstract Flow Apply();

    /// <summary>Stops the step if it is waiting. It may be called at any time, and more than once.</summary>
    public virtual void Dispose()
    {
    }
}
