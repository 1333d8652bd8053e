using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Menu;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

public sealed class MenuTests
{
    [Theory]
    [InlineData(7, "Continue", 4)]
    [InlineData(7, "NewGame", 0)]
    [InlineData(0, "Play", 0)]
    public void Menu_offers_to_continue_only_a_living_game_and_leads_to_the_puzzle(int health, string button, int day)
    {
        using var game = TestGame.Resume(day: 4);

        // Nothing in the game opens the menu, so the loop is ended with a result that it does not know.
        game.Get<PuzzleToken>().Finish((PuzzleToken.Kind)(-1));
        game.WaitUntil(() => game.TakeErrors().Count > 0);
        game.Session.Health.Value = health;
        game.WaitForNextModule(game.Get<ZudoraZar>().OpenMenu);
        var menu = game.WaitFor<MenuPanel>();
        Assert.Equal((health == 0, health > 0), (menu.PlayDummy.IsActive, menu.ContinueDummy.IsActive));
        Assert.Contains(SoundType.MainMenuMusic, game.Sounds);

        game.WaitForNextModule(() => game.Click(button));

        Assert.Equal(nameof(PuzzleToken), game.Get<IModuleHistory>().CurrentModule);
        Assert.Equal(day, game.Day);
    }
}
