using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Has the mascot say something once the game is not paused, and waits until it is read. She stays.</summary>
/// <param name="descriptions">The text key of each page.</param>
/// <param name="autoComplete">Whether the last page counts as read once typed out, without a tap.</param>
public sealed class ShowMascotTutorialStep(
    string id, string mascotId, List<string> descriptions, bool autoComplete, IPanel<MascotPanel> mascot,
    TimeScaleController time, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    private const float TimeScaleTolerance = 0.01f;

    protected override async Flow Wait(CancellationToken cancellation)
    {
        await Flow.WaitUntil(() => Math.Abs(time.TimeScale.Value - 1) <= TimeScaleTolerance, cancellation);

        // A bubble that is on its way out would take the new pages with it.
        await Flow.WaitWhile(() => mascot.State.CurrentValue == PanelLoaderState.Hiding, cancellation);

        var bubble = await mascot.LoadPanel();
        if (cancellation.IsCancellationRequested)
            Discard(bubble);
        else if (mascot.IsPanelShow())
            bubble.UpdatePanel(mascotId, descriptions, autoComplete);
        else
            bubble.ShowPanel(mascotId, descriptions, autoComplete);
        await Until(bubble.OnComplete, isRead => isRead, cancellation);
    }

    /// <summary>Only a hide releases a loaded panel, and as long as it is loaded it holds other popups back.</summary>
    private void Discard(MascotPanel bubble)
    {
        CancellationToken.ThrowIfCancellationRequested();
        bubble.Show();
        bubble.Terminate();
    }
}
