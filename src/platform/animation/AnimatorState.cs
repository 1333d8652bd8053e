namespace Korvelin.Platform;

/// <summary>One clip of an animator.</summary>
/// <param name="Length">Seconds at speed 1. A state of length 0 is a still pose.</param>
/// <param name="Pose">Poses the objects for a progress from 0 to 1. It moves children, never the root.</param>
public sealed record AnimatorState(string Name, float Length = 0, Action<float>? Pose = null)
{
    public bool Loop { get; init; }

    /// <summary>The state that follows at the end. With none, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>A float parameter that multiplies this state's speed.</summary>
    public string? SpeedParameter { get; init; }
}
