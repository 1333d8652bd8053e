using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

// The popups and the bag.
public sealed partial class PuzzleInstaller
{
    public required PuzzlePopups Popups { get; init; }

    public required InventoryPanel Bag { get; init; }

    public required UiCellsConfig CellsConfig { get; init; }

    private void BindInterface(Container container)
    {
        // The HUD may open a popup as it starts, so those it can ask for are bound before it.
        container.BindPanel(Popups.Reward, showOnStart: false);

        container.Bind(CellsConfig);
        container.BindPanel(Bag, showOnStart: false);

        BindHud(container);
        container.BindPanel(Popups.BonusCards, showOnStart: false);
        container.BindPanel(Popups.Result, showOnStart: false);
        container.BindPanel(Popups.Error, showOnStart: false);
        container.BindPanel(Popups.OfferRewarded, showOnStart: false);
        container.BindPanel(Popups.OfferBonus, showOnStart: false);
        container.BindPanel(Popups.AdditionalChest, showOnStart: false);

        var sunrise = SunrisePanelBuilder.Build(Stage.Popups, Hud.TopBar.HealthTarget, Hud.TopBar.MovesTarget);
        container.BindPanel(sunrise, showOnStart: false);
    }
}
