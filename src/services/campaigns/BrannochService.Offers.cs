/*
 * Turns a paid offer into a purchase and the purchase into a CampaignResult. ShowInAppCampaign
 * converts the products, narrows them to the wanted item and picks one of three routes by screen
 * type. Without a screen the purchase starts at once; a game screen allows several attempts; a
 * creative gives a single answer that either leads to a purchase or ends the campaign. Each route
 * passes its store outcome through CompletePurchase.
 */
using Korvelin.Brannoch;
using Korvelin.Core.Helpers;
using Korvelin.Utilities;

namespace Korvelin.Core;

// Paid offers: on a screen of the game's, on one of the plugin's, or with none.
public sealed partial class BrannochService
{
    // The screen id of an offer that the player has already chosen in the game's own interface.
    private const string NoScreenId = "no_ui";

    /// <summary>
    /// The arm for UserCancelled must stay above the general StoreError arm, or a player who backs
    /// out would be reported as a failure. Outcomes that no arm names count as Canceled.
    /// </summary>
    private static CampaignResult CompletePurchase(PurchaseOutcome outcome) => outcome switch
    {
        { Result: PurchaseResult.Bought } => CampaignResult.Showed,
        { Result: PurchaseResult.NoInternet } => CampaignResult.NoInternet,
        { Result: PurchaseResult.StoreError, FailReason: PurchaseFailureReason.UserCancelled } =>
            CampaignResult.Canceled,
        { Result: PurchaseResult.StoreError or PurchaseResult.StoreNotReady or PurchaseResult.UnknownProduct } =>
            CampaignResult.Failed,
        _ => CampaignResult.Canceled,
    };

    private async Flow<CampaignResult> ShowInAppCampaign(
        InAppCampaign campaign, string productType, CancellationToken token)
    {
        // ConvertProducts drops products of an undefined type, so three products with one unknown
        // leave two. The mismatch is logged and the offer goes on with the rest.
        List<ProductDef> products = [.. ConvertProducts(campaign.Products)];
        if (products.Count != campaign.Products.Count)
        {
            LogError(
                $"Count of products in campaign {campaign.Products.Count} " +
                $"doesn't equal to count of parsed {products.Count}");
        }

        // The routes below take the first product by index, so an empty list must not get past
        // here.
        if (products.Count == 0)
        {
            LogError("No products in campaign: " + campaign.Name);
            return CampaignResult.Failed;
        }

        // If no product pays out the wanted item, the whole list is offered rather than none.
        var offered = productType.Length > 0 && TryGetProductByItem(products, productType, out var wanted)
            ? [wanted]
            : products;
        // The arm for an empty or "no_ui" screen id must come before the general Custom arm, which
        // would otherwise look for a panel by that id.
        return campaign.Screen switch
        {
            { Type: ScreenType.Custom, ScreenId: NoScreenId or "" } => await ShowInAppWithNoScreen(offered[0]),
            { Type: ScreenType.Custom } => await ShowInAppScreen(campaign.Screen.ScreenId, offered),
            { Type: ScreenType.Creative } => await ShowInAppCreative(campaign, offered, token),
            _ => CampaignResult.None,
        };
    }

    private async Flow<CampaignResult> ShowInAppWithNoScreen(ProductDef product)
    {
        if (!_networkService.IsNetworkReachable)
            return CampaignResult.NoInternet;

        using var spin = await SpinUtility.ShowSpin(_spinner);
        // There is no screen to see first, so the impression and the purchase click are tracked
        // together.
        BrannochManager.TrackImpression(CampaignType.InApp);
        BrannochManager.TrackPurchaseClickFor(CampaignType.InApp, product.Id);
        return CompletePurchase(await _store.PurchaseAsync(product));
    }

    private async Flow<CampaignResult> ShowInAppScreen(string screenId, List<ProductDef> products)
    {
        if (await LoadOfferScreen(screenId) is not { } screen)
        {
            var problem = $"Can't find screen {screenId} to show";
            BrannochManager.TrackImpressionFailFor(CampaignType.InApp, problem);
            LogError(problem);
            return CampaignResult.None;
        }

        // Shared with Buy below. It stays Canceled unless a purchase succeeds, so closing the
        // screen, even after failed attempts, gives Canceled.
        var result = CampaignResult.Canceled;
        // A purchase can outlast the screen. Once this is false no case in Buy matches, and the
        // closed panel is left untouched.
        var open = true;
        screen.OnBuyProductClicked += OnBuyClicked;
        BrannochManager.TrackImpression(CampaignType.InApp);
        try
        {
            await screen.ShowAndWaitForResult(products);
            return result;
        }
        catch (Exception error)
        {
            BrannochManager.TrackImpressionFailFor(CampaignType.InApp, $"Failed to show screen {screenId}");
            LogError($"Failed to show screen {screenId} - {error.Message}");
            return CampaignResult.None;
        }
        finally
        {
            open = false;
            screen.OnBuyProductClicked -= OnBuyClicked;
        }

        void OnBuyClicked(ProductDef product) => Buy(product).Forget();

        // A failure or a refusal leaves the screen open, so that the player can try again.
        async Flow Buy(ProductDef product)
        {
            using var inputLock = InputUtility.DisableEventSystem();
            using var spin = await SpinUtility.ShowSpin(_spinner);
            BrannochManager.TrackPurchaseClickFor(CampaignType.InApp, product.Id);
            switch (CompletePurchase(await _store.PurchaseAsync(product)))
            {
                // The result is set before Hide because the method waiting on the screen returns
                // it as soon as that wait ends. A Canceled purchase matches no case and leaves the
                // screen as it was.
                case CampaignResult.Showed when open:
                    result = CampaignResult.Showed;
                    screen.Hide();
                    break;
                case CampaignResult.NoInternet when open:
                    screen.SetNoInternetState();
                    break;
                case CampaignResult.Failed when open:
                    screen.SetErrorState();
                    break;
            }
        }
    }

    /// <summary>
    /// Null means that no panel is registered under the id. The lock and the spinner end with this
    /// method, before the screen needs the player's taps.
    /// </summary>
    private async Flow<InAppPanel?> LoadOfferScreen(string screenId)
    {
        using var inputLock = InputUtility.DisableEventSystem();
        using var spin = await SpinUtility.ShowSpin(_spinner);
        return _container.TryResolve<IPanel<InAppPanel>>(screenId) is { } loader ? await loader.LoadPanel() : null;
    }

    private async Flow<CampaignResult> ShowInAppCreative(
        InAppCampaign campaign, List<ProductDef> products, CancellationToken token)
    {
        if (Engine.InEditor)
            return CampaignResult.None;
        if (!_networkService.IsNetworkReachable)
            return CampaignResult.NoInternet;

        using var inputLock = InputUtility.DisableEventSystem();
        using var spin = await SpinUtility.ShowSpin(_spinner);
        await _store.LoadProductsAsync(products);

        var answer = new PresentationAnswer();
        // Register runs its callback at once if the token is already cancelled. The answer is then
        // settled before the check below, and the creative isn't presented at all.
        using var cancellation = token.Register(() => answer.Settle(clicked: false));
        if (!answer.IsSettled)
            BrannochManager.PresentInAppCampaign(campaign, PresentationTimeoutSeconds, answer.Settle);
        var clicked = await answer.WaitAsync();
        // Closes the creative after either answer, before the purchase or the return to the game.
        BrannochManager.ClosePresentedInAppCreative();
        if (!clicked)
        {
            await WaitForGameToReturn();
            return CampaignResult.Canceled;
        }

        _vibration.PerformHaptic(HapticType.LightImpact);
        return CompletePurchase(await _store.PurchaseAsync(products[0]));
    }
}
