namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Whether a booster acts at once, or stays in hand until it is used or put back.</summary>
public enum ActivationType
{
    Button = 0,
    Toggle = 1,
}
