using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

// The HUD, the bottom bars, the bubbles and the popups.
public sealed partial class PuzzleInstaller
{
    public required PuzzlePopups Popups { get; init; }

    private void BindInterface(Container container)
    {
        // The HUD may open a popup as it starts, so those it can ask for are bound before it.
        container.BindPanel(Popups.Reward, showOnStart: false);

        // PENDING bag: InventoryPanel, UiCellsConfig.

        // PENDING hud: the refill effect, pause, settings, HUD, bars, bubbles, mascot and booster buttons.
        container.BindPanel(Stage.Hud.Rect("Hud").Add(new PuzzleHudPanel()), showOnStart: true);
        container.BindPanel(Stage.Bubbles.Rect("Booster").Add(new ActivateBoosterPanel()), showOnStart: false);
        container.BindPanel(Stage.Bubbles.Rect("DontClick").Add(new DontClickPanel()), showOnStart: false);
        container.BindCustomClass<BottomHudController>();

        container.BindPanel(Popups.BonusCards, showOnStart: false);
        container.BindPanel(Popups.Result, showOnStart: false);
        container.BindPanel(Popups.Error, showOnStart: false);
        container.BindPanel(Popups.OfferRewarded, showOnStart: false);
        container.BindPanel(Popups.OfferBonus, showOnStart: false);
        container.BindPanel(Popups.AdditionalChest, showOnStart: false);

        // PENDING hud: pass HealthTarget and MovesTarget.
        container.BindPanel(SunrisePanelBuilder.Build(Stage.Popups, Stage.Hud.RectTransform, Stage.Hud.RectTransform), showOnStart: false);
        container.BindPanel(Stage.Bubbles.Rect("Boss").Add(new BossPanel()), showOnStart: false);
    }
}
