using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.UserProfile;

/// <summary>A stack of equal pieces in the bag.</summary>
public sealed class InventoryItem
{
    public CellType Type;
    public int Level;
    public int Count;
}
