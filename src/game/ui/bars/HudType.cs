namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The bars that take turns at the bottom of the screen.</summary>
public enum HudType
{
    None = 0,
    Boosters = 1,
    Inventory = 2,
    Night = 3,
}
