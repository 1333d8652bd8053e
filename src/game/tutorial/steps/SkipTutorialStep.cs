namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A step that may call off the rest of its lesson.</summary>
public abstract class SkipTutorialStep(string id, CancellationToken token) : InstantTutorialStep(id, token)
{
    public bool Skip { get; set; }
}
