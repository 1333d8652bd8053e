namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A stretch of the castle's wall, which takes damage first.</summary>
public sealed class CastlePart : DestroyableObject;
