using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

// The top bar, the bottom bars, the bag, the bubbles and the popups.
public sealed partial class PuzzleInstaller
{
    public required PuzzleHud Hud { get; init; }

    public required InventoryPanel Bag { get; init; }

    public required PuzzlePopups Popups { get; init; }

    private void BindInterface(Container container)
    {
        container.BindCustomClass(Hud.Refill);
        BindPanels(container);
        container.BindCustomClass<BottomHudController>();
        container.Bind<IReadOnlyCollection<BoosterButton>>(Hud.BoostersBar.Boosters);
        foreach (var button in Hud.BoostersBar.Boosters)
            container.BindCustomClass(button);
    }

    private void BindPanels(Container container)
    {
        // The top bar may open a popup as it starts, so those that it can ask for are bound before it.
        BindHidden(Popups.Reward);
        BindHidden(Hud.Pause);
        BindHidden(Bag);
        BindHidden(Hud.Settings);
        container.BindPanel(Hud.TopBar, showOnStart: true);

        BindHidden(Hud.BoostersBar);
        BindHidden(Hud.NightBar);
        BindHidden(Popups.BonusCards);
        BindHidden(Popups.Result);
        BindHidden(Hud.Boss);
        BindHidden(Hud.ActivateBooster);
        BindHidden(Popups.Error);
        BindHidden(Popups.OfferRewarded);
        BindHidden(Popups.OfferBonus);
        BindHidden(Popups.AdditionalChest);
        BindHidden(Hud.ConfirmRestart);
        BindHidden(Popups.Sunrise);
        BindHidden(Hud.DontClick);
        container.BindPanel<MascotPanel>(Stage.Bubbles.Transform, Hud.Mascot, showOnStart: false);

        void BindHidden<T>(T panel)
            where T : Panel => container.BindPanel(panel, showOnStart: false);
    }
}
