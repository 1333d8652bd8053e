namespace Quennet.Zoradi.Modules.Puzzle;

// PENDING: an empty stage until the board is built.
/// <summary>Builds the puzzle scene.</summary>
internal static class PuzzleSceneBuilder
{
    public static void Build(Scene scene) => new SceneObject(scene.Name).With(new Camera()).Add(new SceneContext());
}
