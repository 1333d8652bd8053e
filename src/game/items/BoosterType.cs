namespace Quennet.Zoradi;

/// <summary>The boosters a player keeps in stock.</summary>
public enum BoosterType
{
    Swap = 0,
    Delete = 1,
    Undo = 2,
}
