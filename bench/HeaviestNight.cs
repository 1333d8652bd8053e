using Korvelin.Core;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>The night with the most dragons, against a board on which every square shoots.</summary>
internal static class HeaviestNight
{
    public const int Day = 49;

    // Five times what a game begins with. Weak shooters lose the night even so.
    private const int Health = 50;

    /// <summary>Weak shooters let the whole swarm onto the board; strong ones fill the air with shots.</summary>
    public static IReadOnlyList<int> ShooterLevels { get; } = [1, 2, 4];

    /// <summary>Makes the data folder of a player who left the game on the day before that night.</summary>
    /// <returns>
    /// The folder, and the seconds that the splashes' own waits take from a launch on it to the board.
    /// </returns>
    public static (TempFolder Folder, double SplashSeconds) SavedGame(int shooterLevel)
    {
        var folder = new TempFolder();
        using var game = TestGame.Resume(
            Health, Day, moves: 1, Nights.FullOfShooters(shooterLevel), start => start.General.FirstNight = true);
        game.Restart(whileClosed: () => Copy(game.DataDirectory, folder.Path));

        // On the headless clock work takes no time, so all that passes is waiting.
        var isOnBoard = false;
        game.Get<IModuleHistory>().OnModuleLoaded += () => isOnBoard = true;
        game.WaitUntil(() => isOnBoard);
        return (folder, Time.Real);
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
