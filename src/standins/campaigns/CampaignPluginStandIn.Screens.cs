/*
 * Shows the promotion and in-app cards on the overlay and opens a promotion's link. Both cards go
 * through Present, which counts the impression, waits for the player's answer and hands it to the
 * Java callback. The timeout is only recorded.
 */
using Korvelin.Brannoch;

namespace Korvelin.StandIns;

// The screens that the plugin draws itself.
public sealed partial class CampaignPluginStandIn
{
    private OverlayCard? _creative;

    public void PresentPromoCampaign(object activity, int type, string name, double timeout, IJavaProxy callback)
    {
        Record(new { type = (CampaignType)type, name, timeout });
        Present((CampaignType)type, DialogCardBuilder.Promotion(), callback).Forget();
    }

    public void OpenCampaignDestination(object activity, int type)
    {
        Record(new { type = (CampaignType)type });
        // Nothing opens unless the campaign last provided for this type is a promotion.
        if (Current((CampaignType)type) is PromoCampaign promo)
            Links.Open(promo.Destination.Value);
    }

    public void PresentInAppCampaign(object activity, string name, double timeout, IJavaProxy callback)
    {
        Record(new { name, timeout });
        // The card is kept as it is passed on, so that ClosePresentedInAppCampaign can close it
        // from outside.
        Present(CampaignType.InApp, _creative = DialogCardBuilder.Creative(), callback).Forget();
    }

    public void ClosePresentedInAppCampaign()
    {
        Record();
        _creative?.Close(accepted: false);
        _creative = null;
    }

    private async Flow Present(CampaignType type, OverlayCard card, IJavaProxy callback)
    {
        CountImpression(type);
        callback.Invoke("onComplete", await _overlay.Ask(card));
    }
}
