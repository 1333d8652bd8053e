/*
 * Assembles the popup that offers an extra chest and returns its panel with the controls assigned.
 * Watch and Retry are both built here, and the panel's ShowButton then keeps just one of them
 * active, depending on its state.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the extra-chest popup.</summary>
public static class AdditionalChestBuilder
{
    public static OpenAdditionalChestPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("OpenAdditionalChestPanel", parent).WithPanel(top: 420);
        frame.AddPrize(710, "icons/chest_3", size: 340);
        frame.AddTitle("popup.chest.title", "ui/ribbon_blue");
        var watch = frame.AddMainButton("Watch", ButtonColor.Blue, icon: "icons/advert");
        var retry = frame.AddMainButton("Retry", ButtonColor.Blue, icon: "icons/restart");
        // The panel gets this bar as OpenFilledImage and sets its fill on each pass of the
        // countdown.
        var countdown = frame.Place("Countdown", 565, 1096, 530, 56).AddProgressBar();
        frame.Place("Clock", 290, 1096, 100, 100).AddImage("icons/clock");

        var panel = frame.Attach(new OpenAdditionalChestPanel
        {
            Description = frame.AddDescription(965, height: 150),
            OpenFilledImage = countdown,
            RewardButton = watch,
            ButtonText = watch.Caption,
            RetryButton = retry,
            RetryButtonText = retry.Caption,
            States = OpenAdditionalChestPanel.PanelInfo.WithFailures("popup.chest.description", "popup.chest.open"),
        });
        // The handler is a method of the panel, so this can only be wired after Attach.
        frame.AddCloseButton().OnClick(panel.OnDiscardReward);
        return panel;
    }
}
