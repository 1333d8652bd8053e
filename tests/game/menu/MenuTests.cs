/*
 * Forces the puzzle loop to end, opens the main menu with a given health and checks which button
 * it offers. It then clicks a button and checks the day, the first sounds and the outside calls
 * that follow. Health decides between play and continue, so it is set before the menu opens.
 */
using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Menu;
using Quennet.Zoradi.Modules.Puzzle;
using static Quennet.Zoradi.SoundType;

namespace Zoradi.Tests.Game;

public sealed class MenuTests
{
    /// <summary>
    /// Health, button, expected day, leading sounds, and whether the continue event is sent.
    /// Continue keeps day 4 of the resumed game; the other buttons start at day 0.
    /// </summary>
    public static TheoryData<int, string, int, SoundType[], bool> Choices => new()
    {
        { 7, "Continue", 4, [ClickLittle, SplashScreen], true },
        { 7, "NewGame", 0, [ClickLittle], false },
        { 0, "Play", 0, [StartTap, SplashScreen], false },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Menu_offers_to_continue_only_a_living_game_and_leads_to_the_puzzle(
        int health, string button, int day, SoundType[] sounds, bool asksForCampaign)
    {
        using var game = TestGame.Resume(day: 4);

        // Nothing in the game opens the menu, so the loop is ended with a result that it does not know.
        game.Get<PuzzleToken>().Finish((PuzzleToken.Kind)(-1));
        // The logged error shows that the loop has handled the unknown result.
        game.WaitUntil(() => game.TakeErrors().Count > 0);
        game.Session.Health.Value = health;
        game.WaitForNextModule(game.Get<ZudoraZar>().OpenMenu);
        var menu = game.WaitFor<MenuPanel>();
        Assert.Equal((health == 0, health > 0), (menu.PlayDummy.IsActive, menu.ContinueDummy.IsActive));
        Assert.Contains(MainMenuMusic, game.Sounds);

        game.Sounds.Clear();
        // Calls made before the click are skipped in the last check.
        var callsBefore = game.OutsideCalls().Count;
        game.WaitForNextModule(() => game.Click(button));

        Assert.Equal(nameof(PuzzleToken), game.Get<IModuleHistory>().CurrentModule);
        Assert.Equal(day, game.Day);
        Assert.Equal(sounds, game.Sounds.Take(sounds.Length));
        Assert.Equal(
            asksForCampaign,
            game.OutsideCalls().Skip(callsBefore).Any(call => (string?)call["args"]?["eventName"] == "ContinueMainMenu"));
    }
}
