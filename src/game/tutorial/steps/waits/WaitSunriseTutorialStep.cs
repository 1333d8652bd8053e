using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits until the gift for the night just played has been claimed, if one is due.</summary>
public sealed class WaitSunriseTutorialStep(string id, IPanel<PuzzleHudPanel> hud, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    protected override async Flow Wait(CancellationToken cancellation)
    {
        if (hud.IsPanelShow())
            await (await hud.LoadPanel()).WaitForSunriseGift();
    }
}
