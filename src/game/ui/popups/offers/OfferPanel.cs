using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers a bundle of items for money. The campaign service runs the purchase and closes the panel.</summary>
public abstract class OfferPanel : InAppPanel
{
    private PurchasesHandler _purchasesHandler = null!;
    private Localizer _localizer = null!;
    private AudioManager _audioManager = null!;

    public override event Action<ProductDef>? OnBuyProductClicked;

    public IReadOnlyList<PanelInfo> States { get; set; } = [];

    public string SingleName { get; set; } = "";

    public string PluralName { get; set; } = "";

    /// <summary>The key of a format that takes the count and the item's name.</summary>
    public string TitleText { get; set; } = "";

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
        SetState(OfferInfoType.NoInternet);
        Owner.Get<TransformShaker>().Shake();
    }

    public override void SetErrorState()
    {
        base.SetErrorState();
        SetState(OfferInfoType.Error);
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
        Purchase.Clicked += PurchaseHandler;
        var amount = _purchasesHandler.GetBonuses(GetPayoutFor(Products[0])).First().Count;
        Title.Text = _localizer.CountedTitle(TitleText, amount, SingleName, PluralName);
        _audioManager.PlaySwish();
        SetState(OfferInfoType.Normal);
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

    private void SetState(OfferInfoType infoType)
    {
        var state = States.Of(infoType);
        Button.Text = _localizer.Translate(state.Button);
        Description.Text = _localizer.Translate(state.Description);
    }
}
