/*
 * Fills the popup for the item and count given to SetOffer, which has to run before the showing
 * because Initialize and the advert event read them. The base class's Confirm plays the advert and
 * passes the outcome to Finish, while a plain close goes through Hide. The count is only displayed
 * here.
 */
using Quennet.Zoradi.Brannoch;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers a few boosters, moves or hearts for an advert.</summary>
public sealed class OfferRewardedPanel : AdvertOfferPanel
{
    private OfferType _currentType;
    private int _count;

    /// <summary>What the popup is telling the player.</summary>
    public enum InfoType
    {
        Normal = 0,
        NoInternet = 1,
        Error = 2,
    }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    public required IReadOnlyList<OfferInfo> OfferInfos { get; init; }

    public required Label Title { get; init; }

    protected override string CampaignEvent => _currentType.GetCloseBoosterEvent();

    protected override (IPanelInfo NoInternet, IPanelInfo Error) FailureStates =>
        (States.Of(InfoType.NoInternet), States.Of(InfoType.Error));

    public void SetOffer(OfferType type, int count) => (_currentType, _count) = (type, count);

    protected override Result GetDefaultResult()
    {
        AudioManager.PlaySwish();
        return Result.Closed;
    }

    protected override void Initialize()
    {
        base.Initialize();
        var offer = OfferInfos.First(entry => entry.OfferType == _currentType);
        Title.Text = Localizer.CountedTitle(offer.TitleText, _count, offer.SingleName, offer.PluralName);
        // The pictures share one place, so each is switched on or off, not just the chosen one: an
        // earlier showing may have left another active.
        foreach (var entry in OfferInfos)
            entry.Icon.SetActive(entry == offer);

        AudioManager.PlaySwish();
        Description.Text = Localizer.Translate(offer.Description);
        // Only the button's caption comes from the Normal state; the description is the chosen
        // item's own, set on the line above.
        ShowButton(States.Of(InfoType.Normal));
    }

    protected override void Finish(Result result)
    {
        // Adds the swish to the endings that Confirm decides, Showed or Closed, which pass a
        // result of their own to HideWithResult.
        AudioManager.PlaySwish();
        base.Finish(result);
    }

    /// <summary>The text keys and the picture of one kind of item. The title takes the count and the name.</summary>
    public sealed record OfferInfo(
        OfferType OfferType,
        string TitleText,
        string SingleName,
        string PluralName,
        string Description,
        SceneObject Icon);

    /// <summary>The text keys of one of its states.</summary>
    public sealed record PanelInfo(InfoType Type, string Description, string Button) : IPanelInfo<InfoType>
    {
        public static IReadOnlyList<PanelInfo> WithFailures(string description, string button) =>
            PanelInfos.WithFailures<PanelInfo, InfoType>(
                description, button, (type, text, caption) => new(type, text, caption));
    }
}
