/*
 * Builds both views of the game-over popup up front, in the same spot, along with the title,
 * scores, seal and two main buttons that belong to the frame. ResultPanel.ShowView later activates
 * one view with its button and turns off the other. No click is connected here, because the panel
 * subscribes to its buttons itself in Initialize.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the game-over popup.</summary>
public static class ResultPanelBuilder
{
    private const float ScoresY = 1050;
    private const string CaptionsGroup = "result/captions";
    private const string CountsGroup = "result/counts";

    public static ResultPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("ResultPanel", parent).WithPanel(top: 320);

        // The revive decorations are children of this view, so one SetActive on it hides the
        // shine, ring and heart together with the text.
        var revive = AddView(frame, "ReviveView", "popup.result.revive_description");
        revive.Rect("Shine").At(0, 0, 540, 540).AddShine();
        // Becomes ReviveFilledImage, whose fill the panel drives during the countdown.
        var countdown = revive.Rect("Countdown").At(0, 0, 340, 340).AddProgressRing();
        revive.Rect("Heart").At(0, 6, 220, 220).Pulsing(amount: 0.06f, seconds: 0.8f).AddImage("icons/revive");

        var result = AddView(frame, "ResultView", "popup.result.description");
        MascotActor.Build(result.Rect("Mascot").At(-100, -6, 240, 350)).IsSad = true;
        result.Rect("Heart").At(130, -30, 220, 220).Rocking().AddImage("icons/heart_broken");

        frame.AddTitle("popup.result.title");
        var panel = frame.Attach(new ResultPanel
        {
            ReviveDescription = revive,
            ResultDescription = result,
            ReviveFilledImage = countdown,
            CurrentScoreText = AddScore(frame, 355, "icons/sun", "popup.result.day"),
            HighScoreText = AddScore(frame, 725, "icons/trophy", "popup.result.best"),
            BestScore = AddRecordSeal(frame),
            ReviveButton = frame.AddMainButton("Revive", ButtonColor.Blue, "popup.result.revive", "icons/advert"),
            RestartButton = frame.AddMainButton("Restart", ButtonColor.Green, "popup.result.restart", "icons/restart"),
        });
        panel.RestartButton.Owner.PoppingIn();
        return panel;
    }

    private static SceneObject AddView(PopupFrame frame, string name, string description)
    {
        // The row has no size of its own and serves as a common origin: both views sit at 610, and
        // their children are placed by offsets from there.
        var view = frame.Row(name, 610, 0, 0).PoppingIn();
        view.Rect("Description").At(0, -265, PopupFrame.ContentWidth, 130).AddText(TextStyle.Body, description);
        return view;
    }

    /// <summary>
    /// The two wells use x 355 and 725, 185 either side of 540, and pass the same group names, so
    /// their captions form one group and their counts another.
    /// </summary>
    private static Label AddScore(PopupFrame frame, float x, string icon, string caption)
    {
        var well = frame.Place("Score", x, ScoresY, 350, 170).AddImage("ui/inset").Owner;
        well.Rect("Icon").At(-100, 2, 116, 116).AddImage(icon);
        well.Rect("Caption").At(62, 48, 196, 50).AddText(TextStyle.Note, caption).InGroup(CaptionsGroup);
        return well.Rect("Value").At(62, -22, 196, 100).AddText(TextStyle.Number).InGroup(CountsGroup);
    }

    private static SceneObject AddRecordSeal(PopupFrame frame)
    {
        var seal = frame.Place("Record", 966, ScoresY + 34, 200, 200).Pulsing().AddImage("ui/rosette").Owner;
        seal.Transform.LocalRotation = -12;
        seal.Rect("Caption").At(0, 2, 136, 110)
            .AddText(TextStyle.Caption with { Size = 42, Wrap = true }, "popup.result.record");
        return seal;
    }
}
