using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.UserProfile;

/// <summary>The progress of one tutorial.</summary>
public sealed class TutorialInfo(TutorialType type, List<TutorialType>? requestedTypes = null)
{
    public TutorialType Type { get; set; } = type;

    /// <summary>The tutorials that must be completed before this one may start.</summary>
    public List<TutorialType> RequestedTypes { get; set; } = requestedTypes ?? [];

    public bool Completed { get; set; }

    /// <summary>The id of the step reached; empty until the tutorial starts.</summary>
    public string CurrentPart { get; set; } = "";

    public MergesState? InitialState { get; set; }

    public MergesState? CurrentState { get; set; }

    public bool IsActive => !Completed && !string.IsNullOrEmpty(CurrentPart);

    public void SetCustomDefaultValues()
    {
        CurrentPart = "";
        InitialState = null;
        CurrentState = null;
        Completed = false;
    }
}
