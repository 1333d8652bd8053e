namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The shots of one kind and level of piece.</summary>
public sealed class BulletsPool : Pool<WaveBullet>;
