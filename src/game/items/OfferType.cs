using System.ComponentModel;

namespace Quennet.Zoradi;

/// <summary>What an offer grants. The three boosters share their values with <see cref="BoosterType"/>.</summary>
public enum OfferType
{
    [Description("Swap")]
    SwapBooster = 0,

    [Description("Delete")]
    DeleteBooster = 1,

    [Description("Undo")]
    UndoBooster = 2,

    [Description("Turns")]
    Moves = 3,

    [Description("Health")]
    Health = 4,
}
