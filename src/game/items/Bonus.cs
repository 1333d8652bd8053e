namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>One item of a purchase, and how many of it.</summary>
public readonly record struct Bonus(BonusType BonusType, int Count);
