using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A wall: it does nothing to look at, but slows the dragons that pass.</summary>
public sealed class WallCell : CellObject
{
    public override CellType Type => CellType.Wall;
}
