/*
 * Builds the rating popup around a mascot and a row of five stars. Its buttons only call Ok or
 * Hide on the plain popup, so acting on the answer is left to other code.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the popup that asks for a rating.</summary>
public static class RatePopupBuilder
{
    public static Popup Build()
    {
        var frame = new PopupFrame("RatePopup").WithPanel(top: 420);
        frame.Row("Shine", 700, 540, 540).AddShine();
        MascotActor.Build(frame.Row("Mascot", 700, 240, 350));
        for (var place = -2; place <= 2; place++)
        {
            // The stars form an arc: places -2 to 2 give x 268, 404, 540, 676, 812 and y 864, 906,
            // 920, 906, 864.
            var star = frame.Place("Star", 540 + place * 136, 920 - 14 * place * place, 140, 140);
            star.Transform.LocalRotation = 9 * place;
            star.Pulsing(amount: 0.05f).AddImage("icons/star");
        }

        frame.AddTitle("popup.rate.title", "ui/ribbon_blue");
        frame.AddDescription(1072, "popup.rate.description", height: 140);

        var panel = frame.Attach(new Popup());
        frame.AddMainButton("Rate", ButtonColor.Green, "popup.rate.accept").WithClickSound().OnClick(panel.Ok);
        frame.AddCloseButton().WithClickSound().OnClick(panel.Hide);
        return panel;
    }
}
