/*
 * Fills the bag's three offer blocks and restocks them after a purchase. A block with no entry in
 * the session is drawn from a seeded sequence, and later showings build their slots from that same
 * entry. After a purchase, BuyItem removes the sold piece from the session and
 * GenerateNewOfferItem adds another, then swaps the slot if the bag is showing it. Money slots
 * also ask the store for a price, which arrives after the slot has been created.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// The pieces on offer: drawn once, kept in the session, and replaced as they are bought.
public sealed partial class InventoryPanel
{
    private SessionConfig _sessionConfig = null!;
    private Profile.Session _session = null!;
    private Localizer _localizer = null!;
    private NetworkService _networkService = null!;
    private SeededRandom? _sequence;

    /// <summary>The text shown in place of a price that the store does not tell.</summary>
    public required string PriceErrorKey { get; init; }

    /// <summary>
    /// Created on the first draw and then kept, so that the offers come out of one running sequence
    /// instead of a newly seeded one per draw.
    /// </summary>
    private SeededRandom Sequence => _sequence ??= new SeededRandom(Engine.Random.Next(int.MaxValue));

    public void Construct(
        SessionConfig sessionConfig, Profile.Session session, Localizer localizer, NetworkService networkService) =>
        (_sessionConfig, _session, _localizer, _networkService) = (sessionConfig, session, localizer, networkService);

    /// <summary>
    /// Levels count from 0, so a piece of level 2 is sold under ItemInBagTier3. A level outside 0
    /// to 3 gives an empty name.
    /// </summary>
    private static string CampaignOf(int level) => level switch
    {
        0 => BrannochEvents.ItemInBagTier1,
        1 => BrannochEvents.ItemInBagTier2,
        2 => BrannochEvents.ItemInBagTier3,
        3 => BrannochEvents.ItemInBagTier4,
        _ => "",
    };

    /// <summary>
    /// The last arm takes money and whatever else is neither gold nor advert.
    /// </summary>
    private (int Count, int LevelMin, int LevelMax) BlockOf(PriceType type) => (type, _sessionConfig) switch
    {
        (PriceType.Gold, var c) => (c.GoldBagItemCount, c.GoldBagItemLevelMin, c.GoldBagItemLevelMax),
        (PriceType.AD, var c) => (c.AdBagItemCount, c.AdBagItemLevelMin, c.AdBagItemLevelMax),
        (_, var c) => (c.MoneyBagItemCount, c.MoneyBagItemLevelMin, c.MoneyBagItemLevelMax),
    };

    private void AddOffers()
    {
        // The order of these calls is the order of the slots, and GenerateNewOfferItem relies on
        // it to find the end of a block.
        AddOfferItems(PriceType.Gold);
        AddOfferItems(PriceType.AD);
        AddOfferItems(PriceType.Money);
    }

    private void AddOfferItems(PriceType type)
    {
        // An entry that exists is shown as it stands, even when it is empty. Only a missing one is
        // drawn.
        if (!_session.InventoryOffers.TryGetValue(type, out var offers))
        {
            // A block's highest level is held back for the offers that follow a purchase.
            var (count, levelMin, levelMax) = BlockOf(type);
            _session.InventoryOffers[type] = offers = [];
            while (offers.Count < count)
                offers.Add(DrawOffer(levelMin, levelMax));
        }

        foreach (var offer in offers)
            _items.Add(CreateOfferItem(type, offer));
    }

    /// <summary>Puts a new offer at the end of the block. With the bag closed, only the session changes.</summary>
    private void GenerateNewOfferItem(PriceType type, (CellType Type, int Level) bought)
    {
        var offers = _session.InventoryOffers[type];
        var (_, levelMin, levelMax) = BlockOf(type);
        // The limit itself is not drawn, so the added 1 lets levelMax come up. With levels 1 to 3,
        // the first offers have level 1 or 2, and a replacement has 1, 2 or 3.
        offers.Add(DrawOffer(levelMin, levelMax + 1));
        // ClearInventory leaves no slots behind, so a purchase that ends with the bag closed stops
        // here, and the next showing builds a slot from the new entry.
        if (FindSlot(type, bought) is not { } sold)
            return;

        DestroyItem(sold);
        var slot = CreateOfferItem(type, offers[^1]);
        // With 2 gold, 3 advert and 1 money offer, selling an advert offer leaves gold and advert
        // at indices 0 to 3, so the new slot goes in at 4, ahead of money. With no match,
        // FindLastIndex gives -1 and the slot goes in at 0. The values of PriceType must rise in
        // the order used by AddOffers.
        _items.Insert(_items.FindLastIndex(item => item.IsOffer && item.PriceType <= type) + 1, slot);
        UpdateItemPositions();
        slot.SetVisible(true);
    }

    private (CellType Type, int Level) DrawOffer(int levelMin, int levelLimit)
    {
        // Math.Max keeps the range from running backwards when the limit lies below the minimum.
        var level = Sequence.Next(levelMin, Math.Max(levelMin, levelLimit));
        return (CellTypeUtils.GetRandomCell(Sequence), level);
    }

    private InventoryCellObject CreateOfferItem(PriceType type, (CellType Type, int Level) cell)
    {
        var slot = CreateSlot();
        var info = new InventoryItem { Type = cell.Type, Level = cell.Level, Count = 1 };
        slot.SetItemInfo(info, type, _uiCellsConfig.GetCellObject(cell.Type, cell.Level));
        if (type == PriceType.Money)
            SetPrice(slot).Forget();
        return slot;
    }

    private async Flow SetPrice(InventoryCellObject item)
    {
        // The offer can be tapped before the store has answered.
        var campaign = item.ItemOfferCampaign = CampaignOf(item.Info.Level);
        var price = _networkService.IsNetworkReachable
            ? await _brannoch.GetProductPrice(campaign, _cancellationToken)
            : null;
        // The bag may have closed or the offer been sold during the request, so a destroyed slot
        // is left alone. No network and an empty answer both end in the error text.
        if (!_cancellationToken.IsCancellationRequested && !item.IsDestroyed)
            item.SetPrice(campaign, string.IsNullOrEmpty(price) ? _localizer.Translate(PriceErrorKey) : price);
    }
}
