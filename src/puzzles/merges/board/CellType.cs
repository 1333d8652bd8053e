namespace Quennet.Puzzles.Merges;

/// <summary>What a square holds. The values are saved, and index the spawn weights.</summary>
public enum CellType : short
{
    Ballista = 0,
    Cannon = 1,
    Chest = 2,
    Tower = 3,
    Wall = 4,

    /// <summary>A hole: not part of the board.</summary>
    Void = 101,

    /// <summary>A free square.</summary>
    Empty = 102,
}
