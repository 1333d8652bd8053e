using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A coin, or from level 1 a chest that a tap opens for moves.</summary>
public sealed class ChestCell : CellObject
{
    public override CellType Type => CellType.Chest;
}
