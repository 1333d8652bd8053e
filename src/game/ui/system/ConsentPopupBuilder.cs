/*
 * Builds the consent popup as a plain GdprPanel, which receives its text here, and wires its two
 * answers. The accepting button calls Accept on the panel, and the declining one only hides it.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The game's look for the consent popup, which is the first thing a new player is asked.</summary>
public static class ConsentPopupBuilder
{
    public static GdprPanel Build()
    {
        var frame = new PopupFrame("ConsentPopup").WithoutDim().WithPanel(top: 430, bottom: 1560);
        frame.AddPrize(715, "icons/shield");
        frame.AddTitle("popup.consent.title");

        var text = frame.Row("Terms", 1015, PopupFrame.ContentWidth, 240).AddText(TextStyle.Body with { Size = 44 });
        // Added to the label's own object, the same label that the panel receives as its Text.
        text.Owner.Add(new HyperlinkOpener { DoesColorChangeOnHover = true });

        var panel = frame.Attach(new GdprPanel { Text = text });
        frame.AddMainButton("Accept", ButtonColor.Green, "popup.consent.accept").WithClickSound().OnClick(panel.Accept);
        frame.Row("Decline", 1400, 440, 120).AddButton(ButtonColor.Cream, "consent.default.decline")
            .WithClickSound().OnClick(panel.Hide);
        return panel;
    }
}
