using Quennet.Zoradi.Brannoch;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers to multiply, for a second advert, what the first has just won.</summary>
public sealed class OfferBonusPanel : AdvertOfferPanel
{
    private OfferType _currentType;
    private int _count;
    private int _modifier;

    public required IReadOnlyList<OfferInfo> OfferInfos { get; init; }

    public required Image Icon { get; init; }

    public required Label ItemCount { get; init; }

    protected override string CampaignEvent => _currentType.GetBonusBoosterEvent();

    public void SetOffer(OfferType type, int count, int modifier) =>
        (_currentType, _count, _modifier) = (type, count, modifier);

    protected override void Initialize()
    {
        base.Initialize();
        SetState(OfferInfoType.Normal);
        ItemCount.ShowCount(_count);
        Icon.Sprite = OfferInfos.First(entry => entry.OfferType == _currentType).Icon;
    }

    protected override void ShowButton(PanelInfo state) => Button.Text = Localizer.Format(state.Button, _modifier);

    /// <summary>The picture of one kind of item.</summary>
    public sealed record OfferInfo(OfferType OfferType, Sprite Icon);
}
