using Korvelin.Core;

namespace Zoradi.Harness;

/// <summary>The configuration file that a player may edit by hand: where the game looks, and what it writes.</summary>
public static class OverrideFiles
{
    public static string OverrideFile(string folder) =>
        Path.Combine(folder, "com.korvelin.durnholt-1.0.0-config.json");

    /// <summary>What the game writes of its configuration when nothing has changed it.</summary>
    public static string WriteOverrideFile()
    {
        using var game = TestGame.Launch();
        game.WaitForProfile();
        game.Get<ConfigService>().SaveCurrentConfigOnDevice();
        return File.ReadAllText(OverrideFile(game.DataDirectory));
    }
}
