using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;
using Zoradi.Tests.Game.Content;

namespace Zoradi.Tests.Game;

// How the saves of today were made. They are played afresh only on purpose, to add what a change of the game has
// begun to write, and never to quiet the check: the players' own saves are not written afresh. This plays them into
// the checked-out tree, to be checked in with the change:
//
//     ZORADI_RENEW_SAVES=1 dotnet test tests/game -c Release --filter "FullyQualifiedName~SaveOfTodayTests.Renew"
//
// The check itself never writes them.
public sealed partial class SaveOfTodayTests
{
    private const string RenewVariable = "ZORADI_RENEW_SAVES";

    [RenewalFact]
    public void Renew()
    {
        Write("veteran", PlayVeteran);
        Write("pupil", PlayPupil);
    }

    // Past the lessons and a night, with a chest in a slot, pieces in the bag, boosters spent and a move to undo.
    private static TestGame PlayVeteran()
    {
        var game = TestGame.Resume();
        var bot = new Bot(game);
        bot.PlayUntil(() => game.Day == 1);

        // Dawn brings its gift, which the player takes before going on.
        bot.Plays = false;
        bot.PlayUntil(() => game.Shown<BoostersHudPanel>() is not null
            && game.FindAll<PopupBase>().All(popup => popup.State.CurrentValue == Panel.PanelState.Hide));
        game.Settle();
        UseBooster(game, BoosterType.Delete, (2, 3));
        UseBooster(game, BoosterType.Swap, (0, 0), (4, 6));
        UseBooster(game, BoosterType.Undo);
        game.Get<Profile.Chests>().AddChest(Engine.Random);
        game.Get<Profile.Inventory>().AddCellItem((CellType.Wall, 1), 2);
        return game;
    }

    // In the middle of the first day's lessons, whose board the lesson file holds.
    private static TestGame PlayPupil()
    {
        var game = TestGame.FirstPlay();
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.CurrentPart == StepIds.Step04);
        game.Settle();
        return game;
    }

    private static void UseBooster(TestGame game, BoosterType booster, params (int X, int Y)[] squares)
    {
        var boosters = game.Get<BoosterController>();
        game.WaitUntil(() => boosters.CanApplyBooster(booster));
        var use = boosters.UseBooster(booster);
        game.Wait(1);
        foreach (var square in squares)
            game.Tap(square);
        game.Host.Await(use);
        game.Settle();
    }

    // Going to the background saves every section, as a player's leaving does.
    private static void Write(string player, Func<TestGame> play)
    {
        using var game = play();
        game.Host.Engine.Lifecycle.SetFocus(false);
        game.Host.Engine.Lifecycle.SetPaused(true);

        var folder = Repository.PathOf($"tests/game/{Folder}/{player}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        foreach (var (name, bytes) in SaveIn(game.DataDirectory))
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>A test that plays the saves of today afresh, which runs only when asked for.</summary>
    private sealed class RenewalFactAttribute : FactAttribute
    {
        public RenewalFactAttribute() => Skip = Environment.GetEnvironmentVariable(RenewVariable) is "1"
            ? null
            : $"Writes the saves of today again, when {RenewVariable}=1.";
    }
}
