using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle;

// The course of days and nights, and what the night is shown with.
public sealed partial class PuzzleInstaller
{
    private void BindSessionFlow(Container container, int seed)
    {
        // PENDING night: the explosion template, SessionController, ResultController.

        container.BindCustomClass<AudioController>();
        container.BindCustomClass<CustomAdjustEvents>();

        // PENDING hud: AccelerateNightController.

        container.BindCustomClass(new WaveController(seed));

        // PENDING night: CastleController.
        container.BindCustomClass<OfferController>();

        // PENDING night: NightController.
    }

    private void BindNightViews(Container container, IReadOnlyList<CellObject> pieces)
    {
        // PENDING night: BallistaHUD, dragon and projectile pools (CreatePoolGroup), castle parts, BossIndicator.
        container.BindCustomClass<BulletsFactory>();
        _ = _waveConfig;
    }
}
