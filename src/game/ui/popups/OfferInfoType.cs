namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>What a popup that offers something for an advert or for money is telling the player.</summary>
public enum OfferInfoType
{
    Normal,
    NoInternet,
    Error,
}
