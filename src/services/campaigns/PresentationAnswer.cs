namespace Korvelin.Core;

/// <summary>Whether the player clicked one of the plugin's screens. Only the first answer counts.</summary>
/// <remarks>
/// The plugin answers on a thread of its choosing, and a flow resumes on the thread that completes it. So the answer is
/// only noted here, and picked up by the frame loop.
/// </remarks>
internal sealed class PresentationAnswer
{
    private const int Pending = 0;
    private const int Clicked = 1;
    private const int Dismissed = 2;

    private int _state;

    public bool IsSettled => Volatile.Read(ref _state) != Pending;

    public void Settle(bool clicked) => Interlocked.CompareExchange(ref _state, clicked ? Clicked : Dismissed, Pending);

    public async Flow<bool> WaitAsync()
    {
        await Flow.WaitUntil(() => IsSettled);
        return _state == Clicked;
    }
}
