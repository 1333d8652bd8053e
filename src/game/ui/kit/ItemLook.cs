/*
 * Maps offer types to their icon and text keys through one fixed list, which Of searches in order.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The picture and the text keys of something that can be won or bought.</summary>
public sealed record ItemLook(OfferType Type, string Icon, string SingleName, string PluralName, string Description)
{
    public static IReadOnlyList<ItemLook> All { get; } =
    [
        new(OfferType.SwapBooster, "icons/swap", "item.swap.one", "item.swap.many", "item.swap.description"),
        new(OfferType.DeleteBooster, "icons/delete", "item.delete.one", "item.delete.many", "item.delete.description"),
        new(OfferType.UndoBooster, "icons/undo", "item.undo.one", "item.undo.many", "item.undo.description"),
        new(OfferType.Moves, "icons/moves", "item.moves.one", "item.moves.many", "item.moves.description"),
        new(OfferType.Health, "icons/heart", "item.health.one", "item.health.many", "item.health.description"),
    ];

    /// <summary>
    /// A type without a row makes First throw InvalidOperationException, so add a row to All for
    /// each new offer type that is looked up here. If two rows shared a type, the earlier would
    /// win.
    /// </summary>
    public static ItemLook Of(OfferType type) => All.First(item => item.Type == type);
}
