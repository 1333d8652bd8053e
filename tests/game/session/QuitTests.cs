/*
 * Runs one quit check from several moments at which a popup or an advert's card is open. Moments
 * maps a name to the steps that bring a resumed game there, and Names hands the keys to the
 * theory, so a new entry becomes a new case. The test quits, notes the outside calls and the save
 * files, and compares both once the scenes have closed.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>
/// A quit saves the game as it stands. The popups that the closing scenes then take down answer with results that
/// nobody chose, and must not move the game on.
/// </summary>
public sealed class QuitTests
{
    /// <summary>
    /// Each action has to return with its popup or card already up, hence the waits; otherwise the
    /// quit would come too early to test anything.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Moments = new()
    {
        ["the result"] = game => Lose(game),
        ["the revive's advert"] = game =>
        {
            Lose(game).Click("Revive");
            game.WaitUntil(() => game.Card is not null);
        },
        ["the revive's retry"] = game =>
        {
            Lose(game).SetOnline(false);
            game.Click("Revive");
            game.WaitFor<ErrorPanel>();
        },
        ["a chest's advert"] = game =>
        {
            game.GiveChest(CellType.Wall, 2);
            game.Click(game.OpenBag().ChestController.ChestObjects[0]);
            game.WaitUntil(() => game.Card is not null);
        },
        ["a purchase in the bag"] = game =>
        {
            game.Click(game.OpenBag().Slot(PriceType.Money));
            game.WaitUntil(() => game.Card is not null);
        },
    };

    public static TheoryData<string> Names => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Quitting_during_a_popup_asks_for_nothing_and_saves_nothing_on_the_way_out(string moment)
    {
        using var game = TestGame.Resume(health: 2, day: 3, moves: 0, board: Boards.Quiet());
        Moments[moment](game);

        game.Host.Engine.Lifecycle.Quit();
        var calls = game.OutsideCalls().Count;
        var saves = Saves(game);
        // The quit has already happened, so the restart must not repeat it. The callback runs
        // before the next launch can write saves of its own.
        game.Restart(quit: false, whileClosed: () =>
        {
            Assert.Equal(calls, game.OutsideCalls().Count);
            Assert.Equal(saves, Saves(game));
        });
    }

    private static TestGame Lose(TestGame game)
    {
        game.PlayNight();
        game.WaitFor<ResultPanel>();
        return game;
    }

    /// <summary>
    /// Sorted by path, so that two snapshots line up file by file; an added or removed file changes
    /// the list's length.
    /// </summary>
    private static List<string> Saves(TestGame game) =>
        [.. Directory.GetFiles(Path.GetDirectoryName(game.SavePath("Session"))!).Order().Select(File.ReadAllText)];
}
