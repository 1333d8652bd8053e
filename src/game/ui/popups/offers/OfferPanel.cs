/*
 * Presents one product and only announces the wish to buy it: a click raises OnBuyProductClicked,
 * and SetNoInternetState and SetErrorState let the purchase's outcome be shown by swapping the
 * texts. Construct must have run, and the labels, keys and States must be filled in, before the
 * panel is shown, because Initialize uses them at once.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers a bundle of items for money. The campaign service runs the purchase and closes the panel.</summary>
public abstract class OfferPanel : InAppPanel
{
    private PurchasesHandler _purchasesHandler = null!;
    private Localizer _localizer = null!;
    private AudioManager _audioManager = null!;

    /// <summary>What the popup is telling the player.</summary>
    public enum InfoType
    {
        Normal = 0,
        NoInternet = 1,
        Error = 2,
    }

    public override event Action<ProductDef>? OnBuyProductClicked;

    public IReadOnlyList<PanelInfo> States { get; set; } = [];

    public string SingleName { get; set; } = "";

    public string PluralName { get; set; } = "";

    /// <summary>The key of a format that takes the count and the item's name.</summary>
    public string TitleText { get; set; } = "";

    /// <summary>
    /// Like the other controls here, this starts as null and has to be assigned before the showing,
    /// as Initialize writes to it.
    /// </summary>
    public Label Title { get; set; } = null!;

    public Label Description { get; set; } = null!;

    /// <summary>The buy button's caption.</summary>
    public Label Button { get; set; } = null!;

    public Button Purchase { get; set; } = null!;

    public void Construct(PurchasesHandler purchasesHandler, Localizer localizer, AudioManager audioManager) =>
        (_purchasesHandler, _localizer, _audioManager) = (purchasesHandler, localizer, audioManager);

    public override void SetNoInternetState()
    {
        base.SetNoInternetState();
        SetState(InfoType.NoInternet);
        // The shake answers the click even when the no-internet texts are already on display and
        // SetState changes nothing visible.
        Owner.Get<TransformShaker>().Shake();
    }

    public override void SetErrorState()
    {
        base.SetErrorState();
        SetState(InfoType.Error);
    }

    public void OnClose()
    {
        _audioManager.PlaySwish();
        _audioManager.PlayClick(MixerGroup.Sound);
        Hide();
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Paired with the removal in DeInitialize; without that, a second showing would raise the
        // purchase twice per click.
        Purchase.Clicked += PurchaseHandler;
        // The title's amount is the count of the first bonus in the first product's payout, and
        // PurchaseHandler offers that same product for sale. Fails if Products or the bonuses are
        // empty.
        var amount = _purchasesHandler.GetBonuses(GetPayoutFor(Products[0])).First().Count;
        Title.Text = _localizer.CountedTitle(TitleText, amount, SingleName, PluralName);
        _audioManager.PlaySwish();
        SetState(InfoType.Normal);
    }

    protected override void DeInitialize()
    {
        Purchase.Clicked -= PurchaseHandler;
        base.DeInitialize();
    }

    private void PurchaseHandler()
    {
        _audioManager.PlayClick(MixerGroup.Sound);
        OnBuyProductClicked?.Invoke(Products[0]);
    }

    private void SetState(InfoType infoType)
    {
        var state = States.Of(infoType);
        Button.Text = _localizer.Translate(state.Button);
        Description.Text = _localizer.Translate(state.Description);
    }

    /// <summary>The text keys of one of its states.</summary>
    public sealed record PanelInfo(InfoType Type, string Description, string Button) : IPanelInfo<InfoType>
    {
        public static IReadOnlyList<PanelInfo> WithFailures(string description, string button) =>
            PanelInfos.WithFailures<PanelInfo, InfoType>(
                description, button, (type, text, caption) => new(type, text, caption));
    }
}
