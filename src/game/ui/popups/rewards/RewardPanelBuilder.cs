/*
 * Lays out the end-of-game reward popup and returns its panel with the controls assigned. The
 * claim button is built invisible, and the panel fades it in later.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the end-of-game reward popup.</summary>
public static class RewardPanelBuilder
{
    /// <summary>
    /// The amount badge is placed relative to this, at 660 + 100 = 760, so it moves along with the
    /// prize.
    /// </summary>
    private const float PrizeY = 660;
    private const string ButtonsGroup = "reward/buttons";

    public static RewardPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("RewardPanel", parent).WithPanel(top: 370);
        var prize = frame.AddPrize(PrizeY);
        frame.AddTitle("popup.reward.title", "ui/ribbon_purple");
        var watch = frame.AddButton("Watch", 1065, ButtonColor.Blue, icon: "icons/advert").WithCaptionIn(ButtonsGroup);

        // The well shows where the claim button is about to appear.
        frame.Row("Well", PopupFrame.MainButtonY, 584, 140).AddImage("ui/inset");
        var claim = frame.AddMainButton("Claim", ButtonColor.Green, "popup.reward.claim").WithCaptionIn(ButtonsGroup);
        // The panel disables the button until its fade is over. Sharing the normal look keeps it
        // from fading in as a disabled button and then changing.
        claim.DisabledLook = claim.Look;
        // Has to sit on the button's own object, where the panel looks it up for the fade.
        claim.Owner.Add(new CanvasGroup { Alpha = 0 });

        return frame.Attach(new RewardPanel
        {
            BoosterIcon = prize,
            IconCountText = frame.Place("Amount", 670, PrizeY + 100, 150, 110).AddBadge("ui/badge_green").Count,
            Description = frame.AddDescription(905, height: 130),
            ButtonText = watch.Caption,
            RewardButton = watch,
            ClaimButton = claim,
            States = RewardPanel.PanelInfo.WithFailures("popup.reward.description", "popup.multiply"),
            Rewards = [.. ItemLook.All.Select(item => new RewardPanel.Reward(item.Type, Sprite.Load(item.Icon)))],
        });
    }
}
