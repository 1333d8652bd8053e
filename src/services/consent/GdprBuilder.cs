/*
 * Builds the default popup's scene objects in code: a dimmer, a window with a picture, a text and
 * two buttons, all tied to one GdprPanel. The text is left empty here, since the panel fills it
 * when it initializes.
 */
using Korvelin.Utilities;
using static Korvelin.Core.SystemLook;

namespace Korvelin.Core;

/// <summary>Lays out the consent popup that is used when a game brings none of its own.</summary>
public static class GdprBuilder
{
    public static GdprPanel Build(SceneObject parent)
    {
        var root = parent.Rect("DefaultConsent").Fill();
        root.SetActive(false);
        var dimmer = Dimmer(root);
        var window = Window(root, top: 500, bottom: -670, "ui/ribbon_blue", "consent.default.title");
        Picture(window, "icons/shield").Owner.At(0, 260, 240, 240);

        var text = window.Rect("Text").At(0, -30, 720, 280).Add(new Label { Size = 50, Color = SystemPalette.Brown });
        text.Owner.Add(new HyperlinkOpener());
        var panel = root.Add(new GdprPanel
        {
            Text = text,
            Animators = [PanelAnimator.Fade(dimmer.RectTransform), PanelAnimator.Pop(window.RectTransform)],
        });
        TextButton(window, "Accept", "green", "consent.default.accept").Clicked += panel.Accept;
        // Hide passes no result of its own, so the panel's default one, Declined, becomes the
        // answer.
        TextButton(window, "Decline", "cream", "consent.default.decline", y: -460).Clicked += panel.Hide;
        return panel;
    }
}
