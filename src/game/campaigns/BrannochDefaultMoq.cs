/*
 * Maps the name of a game event to a campaign: a rewarded video, an interstitial, a review prompt
 * or an in-app purchase offer. CampaignFor picks the branch and the small factories below it fill
 * in the objects. Every paid offer passes through Offer, with its goods built by Product; the bag
 * tiers go through BagOffer first, which makes one product per piece kind. Each match builds a new
 * campaign and nothing is remembered between calls.
 */
using Korvelin.Brannoch;
using static Quennet.Zoradi.Brannoch.BrannochEvents;
using static Quennet.Zoradi.Brannoch.BrannochScreens;

namespace Quennet.Zoradi.Brannoch;

/// <summary>The game's table of campaigns: which advert or offer belongs to each moment of play.</summary>
public sealed class BrannochDefaultMoq : BrannochEditorMoq
{
    /// <summary>
    /// These words go into both the product ids and the bonus keys of the bag offers: "chest" at
    /// tier 2 gives the id chest_tier_2 and the bonus chesttier1. Their order is the order of the
    /// products.
    /// </summary>
    private static readonly string[] PieceKinds = ["ballista", "cannon", "chest", "tower", "wall"];

    /// <summary>
    /// Names must match exactly, case included: the constant GameResume holds "gameResume", so the
    /// text "GameResume" finds nothing. A null or unknown name falls to the last arm and gives
    /// null.
    /// </summary>
    public override ICampaign? CampaignFor(string? eventName) => eventName switch
    {
        GameRevive or FinishClaimDouble or ItemInBag or ChestFastOpen or ChestFullPopup
            or SwapBoosterBonus or DeleteBoosterBonus or UndoBoosterBonus or MovesInappBonus or HealthInappBonus
            or SwapInappClosed or DeleteInappClosed or UndoInappClosed or MovesInappClosed or HealthInappClosed =>
            new RewardedVideoCampaign { Name = "editor_rewarded" },

        PauseHome or ContinueMainMenu or FinishClaimInter or Sunrise =>
            Interstitial("editor-inter-no-ui", new() { Type = SplashscreenType.No, Timeout = 4 }),
        GameRestart => Interstitial(
            "editor-inter-loader", new() { Type = SplashscreenType.LoaderSplash, MinTime = 1, MaxTime = 5 }),
        BagClosed => Interstitial(
            "editor-inter-popup", new() { Type = SplashscreenType.Popup, ExactTime = 3, Timeout = 5, IsForced = true }),

        GameResume => new RateReviewCampaign { Name = "editor-rate-review" },

        LastSwap or ZeroSwapButton =>
            Offer("editor_inapp_swap_offer", SwapBoosterPopup, Product("swap_booster_10", "swap", 10)),
        LastDelete or ZeroDeleteButton =>
            Offer("editor_inapp_delete_offer", DeleteBoosterPopup, Product("delete_booster_10", "delete", 10)),
        LastUndo or ZeroUndoButton =>
            Offer("editor_inapp_undo_offer", UndoBoosterPopup, Product("undo_booster_10", "undo", 10)),
        MovesBtnTap => Offer("editor_inapp_moves_offer", MovesPopup, Product("moves_30", "moves", 30)),
        HealthBtnTap => Offer("editor_inapp_health_offer", HealthPopup, Product("health_10", "health", 10)),

        ItemInBagTier1 => BagOffer(1),
        ItemInBagTier2 => BagOffer(2),
        ItemInBagTier3 => BagOffer(3),
        ItemInBagTier4 => BagOffer(4),

        _ => null,
    };

    private static InterstitialCampaign Interstitial(string name, InterScreen screen) =>
        new() { Name = name, Screen = screen };

    // The bag has its own buttons, so these offers name no screen.
    private static InAppCampaign BagOffer(int tier) => Offer(
        $"editor_inapp_inventory_offer_{tier}",
        screenId: "",
        PieceKinds.Select(kind => Product($"{kind}_tier_{tier}", $"{kind}tier{tier - 1}", 1)));

    /// <summary>
    /// Takes either one product or the lazy query from BagOffer; the spread runs that query once
    /// and stores its results.
    /// </summary>
    private static InAppCampaign Offer(string name, string screenId, params IEnumerable<InAppProduct> products) => new()
    {
        Name = name,
        Screen = new CampaignScreen { Type = ScreenType.Custom, ScreenId = screenId },
        Products = [.. products],
    };

    /// <summary>
    /// The reward is nested, untyped data: "items" holds a list with a single dictionary. The count
    /// is boxed as a double, so a reader that unboxes it straight to int would throw, even for a
    /// whole number such as 30.
    /// </summary>
    private static InAppProduct Product(string id, string bonus, double count) => new()
    {
        ProductID = id,
        Type = ProductType.Consumable,
        Context = new()
        {
            ["items"] = new List<object?> { new Dictionary<string, object?> { ["bonus"] = bonus, ["count"] = count } },
        },
    };
}
