/*
 * Raises a completion event on request, and keeps a lock flag that goes up as soon as a mask is
 * applied and comes down only when a clear has waited out its delay.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

// PENDING tutorial: delete this file when the real types land.
public sealed class TutorialManager
{
    public event Action? OnTutorialCompleted;

    public void Complete() => OnTutorialCompleted?.Invoke();

    public void Terminate()
    {
    }

    public void Apply()
    {
    }
}

public sealed class InputCellLocker : Component
{
    public bool IsLocked { get; private set; }

    public Flow ApplyMaskByTime(
        List<((int X, int Y), (bool Visible, bool Toucheble))?> cells, List<object>? shapes, CancellationToken token, float time)
    {
        IsLocked = true;
        return Flow.Delay(time, token);
    }

    public async Flow ClearMaskByTime(CancellationToken token, float time)
    {
        await Flow.Delay(time, token);
        IsLocked = false;
    }
}
