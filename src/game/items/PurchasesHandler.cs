using System.Collections.Frozen;
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi;

/// <summary>Turns a purchase's payouts into items, and has them and every change of the booster stock saved.</summary>
public sealed class PurchasesHandler : IPurchaseHandler, IProfileSaveRaiser, IDisposable
{
    private static readonly FrozenDictionary<string, BonusType> BonusBySubtype =
        Enum.GetValues<BonusType>().ToFrozenDictionary(type => type.ToString().ToLowerInvariant());

    private readonly CompositeDisposable _subscriptions = [];
    private Profile.General _general = null!;
    private Profile.Session _session = null!;
    private Profile.Inventory _inventory = null!;

    public event Action<ProfileSection?>? OnProfileSectionChanged;

    public void Construct(Profile.General general, Profile.Session session, Profile.Inventory inventory)
    {
        _general = general;
        _session = session;
        _inventory = inventory;
        foreach (var count in general.Boosters.Values)
            _subscriptions.Add(count.Subscribe(OnBoostersCountChanged));
    }

    /// <summary>What the payouts stand for, leaving out those that name nothing of this game.</summary>
    public IEnumerable<Bonus> GetBonuses(IEnumerable<PayoutDefinition> payout)
    {
        foreach (var entry in payout)
        {
            if (entry.Subtype is not null && BonusBySubtype.TryGetValue(entry.Subtype, out var type))
                yield return new Bonus(type, StoredCount.Of(entry.Quantity));
        }
    }

    public void ApplyPurchase(Product product, IEnumerable<PayoutDefinition> payout)
    {
        var bonuses = GetBonuses(payout).ToList();
        if (bonuses.Count == 0)
            return;

        bonuses.ForEach(Grant);
        OnProfileSectionChanged?.Invoke(_inventory);
        OnProfileSectionChanged?.Invoke(_general);
        OnProfileSectionChanged?.Invoke(_session);
    }

    public void Dispose() => _subscriptions.Clear();

    /// <summary>Asks for the general section to be saved, as every change of a booster count does.</summary>
    public void OnBoostersCountChanged(int count) => OnProfileSectionChanged?.Invoke(_general);

    // The bonus types list the offer types in their order, and then every kind of piece level by level.
    private void Grant(Bonus bonus)
    {
        if (bonus.BonusType < BonusType.BallistaTier0)
        {
            _session.AddBooster((OfferType)(bonus.BonusType - BonusType.Swap), bonus.Count, OfferSourceType.InApp);
            return;
        }

        var kinds = CellTypeUtils.RegularTypes;
        var (level, kind) = Math.DivRem(bonus.BonusType - BonusType.BallistaTier0, kinds.Count);
        _inventory.AddCellItem((kinds[kind], level), bonus.Count);
    }
}
