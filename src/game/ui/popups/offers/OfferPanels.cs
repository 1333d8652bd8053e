namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The paid offer of swap boosters.</summary>
public sealed class SwapBoosterOfferPanel : OfferPanel;

/// <summary>The paid offer of delete boosters.</summary>
public sealed class DeleteBoosterOfferPanel : OfferPanel;

/// <summary>The paid offer of undo boosters.</summary>
public sealed class UndoBoosterOfferPanel : OfferPanel;

/// <summary>The paid offer of moves.</summary>
public sealed class MovesOfferPanel : OfferPanel;

/// <summary>The paid offer of health.</summary>
public sealed class HealthOfferPanel : OfferPanel;
