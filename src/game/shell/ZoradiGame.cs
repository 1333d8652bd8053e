using Quennet.Zoradi.Modules.Menu;
using Quennet.Zoradi.Modules.Puzzle;

namespace Quennet.Zoradi;

/// <summary>The way into the game, the same for the desktop window, tests and tools.</summary>
public static class ZoradiGame
{
    public const string StarterScene = "Starter";
    public const string PuzzleScene = "Puzzle";
    public const string MenuScene = "Menu";

    public static ApplicationInfo Info { get; } = new("Zoradi", "com.korvelin.durnholt", "1.0.0");

    /// <summary>Registers the game's scenes with the running engine and opens the first.</summary>
    /// <param name="debugInstaller">Builds the debug menu's part of the start scene, anew at every restart.</param>
    public static void Launch(Func<IInstaller>? debugInstaller = null)
    {
        var scenes = Engine.Current.Scenes;
        scenes.Register(StarterScene, _ => StarterSceneBuilder.Build(debugInstaller));
        scenes.Register(PuzzleScene, PuzzleSceneBuilder.Build);
        scenes.Register(MenuScene, MenuSceneBuilder.Build);
        scenes.Load(StarterScene);
    }
}
