using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Brings up the bottom bar, which a new player starts without.</summary>
public sealed class ShowBoostersHudTutorialStep(string id, BottomHudController bottomHud, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act() => bottomHud.ShowHud(owner: null);
}
