namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The items a purchase can pay out. A payout names one by the member's name in lower case.</summary>
public enum BonusType
{
    Swap = 1,
    Delete = 2,
    Undo = 3,
    Moves = 4,
    Health = 5,
    BallistaTier0 = 6,
    CannonTier0 = 7,
    ChestTier0 = 8,
    TowerTier0 = 9,
    WallTier0 = 10,
    BallistaTier1 = 11,
    CannonTier1 = 12,
    ChestTier1 = 13,
    TowerTier1 = 14,
    WallTier1 = 15,
    BallistaTier2 = 16,
    CannonTier2 = 17,
    ChestTier2 = 18,
    TowerTier2 = 19,
    WallTier2 = 20,
    BallistaTier3 = 21,
    CannonTier3 = 22,
    ChestTier3 = 23,
    TowerTier3 = 24,
    WallTier3 = 25,
}
