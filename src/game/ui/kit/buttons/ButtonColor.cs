namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A button's colour, which tells the player what kind of choice it is.</summary>
public enum ButtonColor
{
    /// <summary>Go on.</summary>
    Green,

    /// <summary>Watch an advert.</summary>
    Blue,

    /// <summary>Give up, or close.</summary>
    Red,

    /// <summary>Anything else.</summary>
    Gold,

    /// <summary>A plain ground for a coloured icon.</summary>
    Cream,

    /// <summary>Not available.</summary>
    Grey,
}
