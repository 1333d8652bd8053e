namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Houses behind the wall, which burn only once all of the wall has fallen.</summary>
public sealed class FirePart : DestroyableObject;
