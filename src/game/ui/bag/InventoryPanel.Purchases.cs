using Korvelin.Core;
using Korvelin.Core.Helpers;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Brannoch;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// Paying for an offer. A purchase may outlast the showing, so it holds on to the piece and never to the slot.
public sealed partial class InventoryPanel
{
    private IPanel<ErrorPanel> _errorLoader = null!;
    private IPanel<SpinPanel> _spinPanel = null!;
    private bool _lockInventory;

    public void Construct(
        IPanel<ErrorPanel> errorLoader,
        [Inject(Id = BaseApp.CustomSpinId, Optional = true)] IPanel<SpinPanel>? spinPanel,
        [Inject(Id = BaseApp.DefaultSpinId)] IPanel<SpinPanel> defaultSpin) =>
        (_errorLoader, _spinPanel) = (errorLoader, spinPanel ?? defaultSpin);

    private void OnBuyItem(InventoryCellObject item)
    {
        if (!AcceptsTaps || _lockInventory)
            return;

        _inputManager.TryCancelCurrentOperation();
        UnSelectItem();

        // Gold offers are only on display: nothing in the game earns gold.
        if (item.PriceType == PriceType.AD)
            OnBuyItemAds(item.Cell).Forget();
        else if (item.PriceType == PriceType.Money)
            OnBuyItemInApp(item.Cell, item.ItemOfferCampaign).Forget();
    }

    private async Flow OnBuyItemAds((CellType Type, int Level) cell)
    {
        if (await RequestWithRetries(WatchAdvert) == CampaignResult.Showed)
            BuyItem(PriceType.AD, cell);
    }

    private async Flow OnBuyItemInApp((CellType Type, int Level) cell, string campaign)
    {
        var product = cell.Type.GetCellProductId(cell.Level);
        if (await RequestWithRetries(() => Pay(campaign, product)) is CampaignResult.Showed or CampaignResult.Delayed)
            BuyItem(PriceType.Money, cell);
    }

    private void BuyItem(PriceType type, (CellType Type, int Level) cell)
    {
        // A piece that was paid for with money has already come, as the product's payout.
        if (type != PriceType.Money)
            _inventory.AddCellItem(cell, 1);
        if (_session.InventoryOffers.GetValueOrDefault(type)?.Remove(cell) == true)
            GenerateNewOfferItem(type, cell);

        // Paid for with an advert or money, the piece and its replacement must not wait for a later save.
        _inventory.Save();
        _session.Save();
    }

    private async Flow<CampaignResult> WatchAdvert()
    {
        using var spin = await SpinUtility.ShowSpin(_spinPanel);
        return await _brannoch.RequestCampaign(BrannochEvents.ItemInBag);
    }

    private async Flow<CampaignResult> Pay(string campaign, string product)
    {
        _lockInventory = true;
        try
        {
            return await _brannoch.RequestInAppCampaign(campaign, product);
        }
        finally
        {
            _lockInventory = false;
        }
    }

    // From the tap on, through the spinner and the error popup's hide before each retry, the purchase keeps its place.
    private async Flow<CampaignResult> RequestWithRetries(Func<Flow<CampaignResult>> request)
    {
        using var claim = _brannoch.Claim(_cancellationToken);
        return await _errorLoader.OfferRetries(request, _cancellationToken);
    }
}
