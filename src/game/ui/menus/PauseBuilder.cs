/*
 * Puts a glow, the mascot, a title and three buttons into a popup frame, then attaches the
 * PausePanel that listens to them.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the pause menu.</summary>
public static class PauseBuilder
{
    private const string HalvesGroup = "pause/buttons";

    // As wide as the parchment allows, since the longer caption sets the size of both.
    private const float HalfWidth = 372;

    public static PausePanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("PausePanel", parent).WithPanel(top: 420);
        // Lets the glow stretch to 560 by 400 instead of keeping the proportions of its art.
        frame.Row("Glow", 720, 560, 400).AddImage("ui/glow", Palette.Gold.WithAlpha(0.55f)).PreserveAspect = false;
        MascotActor.Build(frame.Row("Mascot", 735, 260, 390));
        frame.AddTitle("pause.title", "ui/ribbon_blue");
        // The halves are placed 412 apart, which leaves a gap of 40 between widths of 372.
        // Continue is 2 * 372 + 40 = 784 wide, as much as the pair with its gap.
        return frame.Attach(new PausePanel
        {
            SettingsButton = AddHalf(frame, "Settings", 334, ButtonColor.Gold, "pause.settings", "icons/settings"),
            RestartButton = AddHalf(frame, "Restart", 746, ButtonColor.Red, "pause.restart", "icons/restart"),
            ContinueButton = frame.Row("Continue", PopupFrame.MainButtonY, 2 * HalfWidth + 40, 164)
                .AddButton(ButtonColor.Green, "pause.continue", "icons/play"),
        });
    }

    private static ChunkyButton AddHalf(
        PopupFrame frame, string name, float x, ButtonColor color, string key, string icon) =>
        frame.Place(name, x, 1050, HalfWidth, 130).AddButton(color, key, icon).WithCaptionIn(HalvesGroup);
}
