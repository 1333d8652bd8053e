/*
 * Builds the popup's frame, hands its labels and image to a new ErrorPanel along with one
 * InfoState per kind of failure, then connects the buttons to the panel. The texts are passed as
 * keys, which the panel translates when it sets its state.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the error popup.</summary>
public static class ErrorPanelBuilder
{
    public static ErrorPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("ErrorPanel", parent).WithPanel(top: 540);
        var retry = frame.AddMainButton("Retry", ButtonColor.Green, icon: "icons/restart");
        frame.Row("Well", 815, 330, 290).AddImage("ui/inset");
        var panel = frame.Attach(new ErrorPanel
        {
            Icon = frame.Row("Icon", 810, 240, 240).Rocking().Add(new Image()),
            Title = frame.AddTitle(),
            Description = frame.AddDescription(1060),
            Button = retry.Caption,
            States =
            [
                new(ErrorPanel.InfoType.Error, Sprite.Load("icons/warning"),
                    "popup.error.title", "popup.error.description", "popup.retry"),
                new(ErrorPanel.InfoType.NoInternet, Sprite.Load("icons/no_internet"),
                    "popup.no_internet.title", "popup.no_internet.description", "popup.retry"),
            ],
        });
        // The handlers are connected last because they are methods of the panel, which itself
        // needs the retry button's caption.
        retry.OnClick(panel.Retry);
        frame.AddCloseButton().OnClick(panel.OnClose);
        return panel;
    }
}
