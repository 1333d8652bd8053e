using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>One slot of the bag: a stack of owned pieces with its count, or an offer with its price.</summary>
public sealed class InventoryCellObject : Component
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";
    public const string UpdateTrigger = "update";

    private SceneObject? _iconObject;

    /// <summary>An offer was tapped.</summary>
    public event Action<InventoryCellObject>? OnBuyItem;

    /// <summary>An owned piece was tapped.</summary>
    public event Action<InventoryCellObject>? OnSelectItem;

    public required Animator Animator { get; init; }

    public required SceneObject CounterObject { get; init; }

    public required SceneObject AdPriceObject { get; init; }

    public required SceneObject GoldPriceObject { get; init; }

    public required SceneObject MoneyPriceObject { get; init; }

    /// <summary>The marker of the piece that is about to be placed.</summary>
    public required SceneObject Selected { get; init; }

    public required Label Count { get; init; }

    public required Label Price { get; init; }

    public required SceneObject IconRoot { get; init; }

    /// <summary>The campaign event that sells a money offer.</summary>
    public string ItemOfferCampaign { get; set; } = "";

    public PriceType PriceType { get; set; }

    public InventoryItem Info { get; set; } = null!;

    public bool IsOffer => PriceType != PriceType.None;

    public (CellType Type, int Level) Cell => (Info.Type, Info.Level);

    public bool IsSelected
    {
        get => Selected.IsActive;
        set => Selected.SetActive(value);
    }

    public void SetItemInfo(InventoryItem info, Func<Component>? icon)
    {
        SetItemInfo(info, PriceType.None, icon);
        Count.ShowCount(info.Count);
    }

    public void SetItemInfo(InventoryItem info, PriceType type, Func<Component>? icon)
    {
        (Info, PriceType) = (info, type);
        _iconObject = icon is null ? null : SceneObject.Instantiate(icon, IconRoot).Owner;
        UpdateButtons();
    }

    public void UpdateInfo(InventoryItem info)
    {
        Info = info;
        Count.ShowCount(info.Count);
        Trigger(UpdateTrigger);
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        IsSelected = false;
        ShowContents(true);
    }

    public void SetPrice(string itemOfferCampaign, string price) =>
        (ItemOfferCampaign, Price.Text) = (itemOfferCampaign, price);

    public void SetVisible(bool isShow) => Trigger(isShow ? ShowTrigger : HideTrigger);

    /// <summary>Leaves the slot bare while its piece flies to the board.</summary>
    public void OnMoving() => ShowContents(false);

    public void OnSelect() => (IsOffer ? OnBuyItem : OnSelectItem)?.Invoke(this);

    private void ShowContents(bool isShown)
    {
        _iconObject?.SetActive(isShown);
        CounterObject.SetActive(isShown && PriceType == PriceType.None);
        AdPriceObject.SetActive(isShown && PriceType == PriceType.AD);
        GoldPriceObject.SetActive(isShown && PriceType == PriceType.Gold);
        MoneyPriceObject.SetActive(isShown && PriceType == PriceType.Money);
    }

    // Posed at once, or a slot that is made to be hidden would be seen for a frame.
    private void Trigger(string name)
    {
        Animator.SetTrigger(name);
        Animator.Evaluate();
    }
}
