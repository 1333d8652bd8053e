/*
 * Asks the mascot's panel to hide if it is up or coming up, then waits until it is no longer
 * loaded.
 */
using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Sends the mascot away, and waits until she has gone.</summary>
public sealed class HideMascotTutorialStep(string id, IPanel<MascotPanel> mascot, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    public static async Flow Hide(IPanel<MascotPanel> mascot, CancellationToken cancellation)
    {
        // A panel in another state, such as Hiding, is not asked again; only the wait below
        // applies to it.
        if (mascot.State.CurrentValue is PanelLoaderState.Showing or PanelLoaderState.Show)
            (await mascot.LoadPanel()).HidePanel();
        await Flow.WaitWhile(mascot.IsPanelLoad, cancellation);
    }

    protected override Flow Wait(CancellationToken cancellation) => Hide(mascot, cancellation);
}
