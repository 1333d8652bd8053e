/*
 * Builds a popup with a sad mascot, a title, a description and two buttons, then attaches the
 * ConfirmRestartPanel that handles their clicks.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the question that comes before a restart.</summary>
public static class ConfirmRestartBuilder
{
    public static ConfirmRestartPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("ConfirmRestartPanel", parent).WithPanel(top: 480);
        MascotActor.Build(frame.Row("Mascot", 770, 240, 350)).IsSad = true;
        frame.AddTitle("restart.title");
        frame.AddDescription(1050, "restart.description");
        // The initializer creates the buttons, so the panel already holds them when Attach
        // receives it.
        return frame.Attach(new ConfirmRestartPanel
        {
            RestartButton = frame.AddMainButton("Confirm", ButtonColor.Red, "pause.restart", "icons/restart"),
            CloseButton = frame.AddCloseButton(),
        });
    }
}
