namespace Korvelin.Platform;

/// <summary>A way from one state to another, taken as soon as its trigger is set and its condition holds.</summary>
public sealed record AnimatorTransition(string To)
{
    /// <summary>The state it leaves; null for any.</summary>
    public string? From { get; init; }

    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }
}
