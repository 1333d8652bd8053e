/*
 * Lays out the rewarded and the bonus offer at the same frame positions and ends both in Finish,
 * which connects the buttons and attaches the panel. The item entries are made up front from
 * ItemLook.All, so the panel can later show whichever type SetOffer names. The two differ in how
 * they picture the item: the rewarded offer has a ready-made object per item, the bonus offer a
 * single image whose sprite is swapped.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the two offers that are paid for with an advert.</summary>
public static class AdvertOfferBuilder
{
    private const float Top = 480;
    private const float PrizeY = 790;
    private const float DescriptionY = 1060;

    public static OfferRewardedPanel BuildRewarded(SceneObject parent)
    {
        var frame = new PopupFrame("OfferRewardedPanel", parent).WithPanel(Top);
        var prize = frame.AddPrize(PrizeY);
        // Only the image is switched off: its Owner stays in use as the parent of the item
        // pictures, of which the panel activates one.
        prize.Enabled = false;
        var watch = frame.AddMainButton("Watch", ButtonColor.Blue, icon: "icons/advert");
        return Finish(frame, watch, new OfferRewardedPanel
        {
            Title = frame.AddTitle(ribbon: "ui/ribbon_blue"),
            Description = frame.AddDescription(DescriptionY),
            Button = watch.Caption,
            States = OfferRewardedPanel.PanelInfo.WithFailures(description: "", "popup.offer.watch"),
            OfferInfos = [.. ItemLook.All.Select(OfferOf)],
        });

        OfferRewardedPanel.OfferInfo OfferOf(ItemLook item) => new(
            item.Type, "popup.offer.title", item.SingleName, item.PluralName, item.Description,
            prize.Owner.Rect(item.Type.ToString()).Fill().AddImage(item.Icon).Owner);
    }

    public static OfferBonusPanel BuildBonus(SceneObject parent)
    {
        var frame = new PopupFrame("OfferBonusPanel", parent).WithPanel(Top);
        var prize = frame.AddPrize(PrizeY);
        frame.AddTitle("popup.bonus.title", "ui/ribbon_purple");
        var watch = frame.AddMainButton("Watch", ButtonColor.Blue, icon: "icons/advert");
        return Finish(frame, watch, new OfferBonusPanel
        {
            Icon = prize,
            ItemCount = frame.Place("Amount", 680, PrizeY + 110, 150, 110).AddBadge("ui/badge_green").Count,
            Description = frame.AddDescription(DescriptionY),
            Button = watch.Caption,
            States = OfferBonusPanel.PanelInfo.WithFailures("popup.bonus.description", "popup.multiply"),
            OfferInfos = [.. ItemLook.All.Select(OfferOf)],
        });

        static OfferBonusPanel.OfferInfo OfferOf(ItemLook item) => new(item.Type, Sprite.Load(item.Icon));
    }

    private static T Finish<T>(PopupFrame frame, ChunkyButton watch, T panel)
        where T : AdvertOfferPanel
    {
        // The click handler does not wait for the advert, so the flow is forgotten; Confirm itself
        // checks CanChoose and ignores a click while that is false.
        watch.OnClick(() => panel.Confirm().Forget());
        frame.AddCloseButton().OnClick(panel.OnClose);
        return frame.Attach(panel);
    }
}
