using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Menu;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Harness;

// The start of the application, and the menus.
public sealed partial class Tour
{
    private void WalkStart()
    {
        using var game = Enter(TestGame.Launch());
        game.WaitUntil(() => game.Find<VideoSplashScreen>() is not null);
        game.Wait(1);
        Stop("splash-company");

        game.WaitUntil(() => game.Find<VideoSplashScreen>() is null);
        Stop("splash-game");

        game.WaitFor<GdprPanel>().Accept();
        game.WaitForPuzzle();
        game.Wait(2);
        game.Get<PuzzleToken>().Finish(default);
        game.WaitUntil(() => game.Find<Loading>()?.Owner.Get<CanvasGroup>().Alpha >= 1);
        Stop("loading");
    }

    private void WalkMenus()
    {
        using var game = Enter(Midgame());
        StopAt("pause", () => Open<PausePanel>());
        StopAt("restart", () => Open<ConfirmRestartPanel>());
        StopAt("settings", () => Open<SettingsPanel>());
        StopAt("settings-with-vibration", () => Open<SettingsPanel>(), settings => settings.Vibration.SetActive(true));

        // Nothing in the game opens the main menu, so the puzzle is ended with a result that leads nowhere.
        game.Get<PuzzleToken>().Finish((PuzzleToken.Kind)(-1));
        game.WaitUntil(() => game.TakeErrors().Count > 0);
        game.WaitForNextModule(game.Get<ZudoraZar>().OpenMenu);
        var menu = game.WaitFor<MenuPanel>();
        Stop("menu-continue");

        game.Host.Await(menu.HideAsync());
        game.Session.Health.Value = 0;
        game.Host.Await(menu.ShowAsync());
        Stop("menu-play");

        // A real start asks for the consent only once, over the same picture as this menu has.
        foreach (var button in menu.Owner.FindAllInChildren<Button>())
            button.Owner.SetActive(false);
        StopAt("consent", () => Open<GdprPanel>(id: BaseApp.CustomGdprId));
        StopAt("consent-plain", () => Open<GdprPanel>(id: BaseApp.DefaultGdprId));
    }
}
