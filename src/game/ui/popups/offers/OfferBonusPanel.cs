/*
 * Shows how many of an item were won and offers an advert to multiply them. SetOffer has to come
 * before the showing, since Initialize, the advert event and the button caption read its values.
 * The base class runs the click and the advert through Confirm; this class adds the event, the
 * texts and the picture.
 */
using Quennet.Zoradi.Brannoch;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers to multiply, for a second advert, what the first has just won.</summary>
public sealed class OfferBonusPanel : AdvertOfferPanel
{
    private OfferType _currentType;
    private int _count;
    private int _modifier;

    /// <summary>What the popup is telling the player.</summary>
    public enum InfoType
    {
        Normal = 0,
        NoInternet = 1,
        Error = 2,
    }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    public required IReadOnlyList<OfferInfo> OfferInfos { get; init; }

    public required Image Icon { get; init; }

    public required Label ItemCount { get; init; }

    protected override string CampaignEvent => _currentType.GetBonusBoosterEvent();

    protected override (IPanelInfo NoInternet, IPanelInfo Error) FailureStates =>
        (States.Of(InfoType.NoInternet), States.Of(InfoType.Error));

    public void SetOffer(OfferType type, int count, int modifier) =>
        (_currentType, _count, _modifier) = (type, count, modifier);

    protected override void Initialize()
    {
        base.Initialize();
        SetState(States.Of(InfoType.Normal));
        // The count appears as it was given, not multiplied; the modifier shows up only in the
        // button's caption.
        ItemCount.ShowCount(_count);
        // Throws if OfferInfos has no entry for the current type.
        Icon.Sprite = OfferInfos.First(entry => entry.OfferType == _currentType).Icon;
    }

    /// <summary>
    /// Replaces the base version, which only translates, because this caption is a format that
    /// takes the modifier, whichever state is passed in.
    /// </summary>
    protected override void ShowButton(IPanelInfo state) => Button.Text = Localizer.Format(state.Button, _modifier);

    /// <summary>The picture of one kind of item.</summary>
    public sealed record OfferInfo(OfferType OfferType, Sprite Icon);

    /// <summary>The text keys of one of its states.</summary>
    public sealed record PanelInfo(InfoType Type, string Description, string Button) : IPanelInfo<InfoType>
    {
        public static IReadOnlyList<PanelInfo> WithFailures(string description, string button) =>
            PanelInfos.WithFailures<PanelInfo, InfoType>(
                description, button, (type, text, caption) => new(type, text, caption));
    }
}
