/*
 * Binds the panels and controls around the board. BindHud runs inside BindInterface, after the
 * reward popup and the bag are bound and before the remaining popups. The top bar is the one panel
 * here that is bound to show at the start.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

// The top bar with its menus, the bottom bars and the bubbles.
public sealed partial class PuzzleInstaller
{
    public required PuzzleHud Hud { get; init; }

    private void BindHud(Container container)
    {
        container.BindCustomClass(Hud.Refill);
        container.BindPanel(Hud.Pause, showOnStart: false);
        container.BindPanel(Hud.Settings, showOnStart: false);
        container.BindPanel(Hud.ConfirmRestart, showOnStart: false);
        container.BindPanel(Hud.TopBar, showOnStart: true);

        container.BindPanel(Hud.Boss, showOnStart: false);
        container.BindPanel(Hud.ActivateBooster, showOnStart: false);
        container.BindPanel(Hud.DontClick, showOnStart: false);
        container.BindPanel<MascotPanel>(Stage.Bubbles.Transform, Hud.Mascot, showOnStart: false);

        container.BindPanel(Hud.BoostersBar, showOnStart: false);
        container.BindPanel(Hud.NightBar, showOnStart: false);
        container.BindCustomClass<BottomHudController>();
        container.Bind<IReadOnlyCollection<BoosterButton>>(Hud.BoostersBar.Boosters);
        // A button in the bar is both bound on its own and added to BlockedControls with its icon
        // and badge. BindSessionFlow has bound that night controller by then, so its list is
        // filled afterwards.
        foreach (var button in Hud.BoostersBar.Boosters)
        {
            container.BindCustomClass(button);
            Night.Controller.BlockedControls.Add(
                new UIImages { Image = button.Icon, Text = button.BadgeCount, BoosterButton = button });
        }
    }
}
