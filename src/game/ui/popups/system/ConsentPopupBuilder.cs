/*
 * Builds the consent popup and wires its two answers: one button calls Accept on the panel, the
 * other just hides it. The object made is a ConsentPopup, whose Construct supplies the policy
 * links, although callers receive it as a GdprPanel.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The game's look for the consent popup, which is the first thing a new player is asked.</summary>
public static class ConsentPopupBuilder
{
    public static GdprPanel Build()
    {
        var frame = new PopupFrame("ConsentPopup").WithoutDim().WithPanel(top: 520, bottom: 1520);
        frame.AddPrize(780, "icons/shield", size: 230);
        frame.AddTitle("popup.consent.title");

        var text = frame.Row("Terms", 1028, PopupFrame.ContentWidth, 226).AddText(TextStyle.Body with { Size = 44 });
        text.Owner.Add(new HyperlinkOpener { DoesColorChangeOnHover = true });

        // Comes before the buttons, since their handlers are methods of this panel.
        var panel = frame.Attach(new ConsentPopup { Text = text });
        frame.AddMainButton("Accept", ButtonColor.Green, "popup.consent.accept").WithClickSound().OnClick(panel.Accept);
        frame.Row("Decline", 1382, 440, 104).AddButton(ButtonColor.Cream, "consent.default.decline")
            .WithClickSound().OnClick(panel.Hide);
        return panel;
    }
}
