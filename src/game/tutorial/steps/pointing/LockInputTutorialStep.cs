namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Puts one lock on the board's input, or takes one off.</summary>
public sealed class LockInputTutorialStep(string id, TutorialInputLock input, bool isLock, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act() => input.Held += isLock ? 1 : -1;
}
