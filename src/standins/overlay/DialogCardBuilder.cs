/*
 * Builds three yes-or-no cards that differ only in name, icon and text keys. Each factory passes
 * those to Build, which puts a dimmer, a window with rays, icon and body, and the two buttons
 * under one root. The returned card is not yet on the overlay: SystemOverlay.Ask reparents it and
 * hands out the flow that carries the answer.
 */
using static Korvelin.Core.SystemLook;
using static Korvelin.Core.SystemPalette;

namespace Korvelin.StandIns;

/// <summary>Lays out the cards that ask the player yes or no.</summary>
internal static class DialogCardBuilder
{
    private const float Top = 500;
    private const float Bottom = -490;
    private const float IconY = 240;

    public static OverlayCard Purchase() =>
        Build("Purchase", "icons/gift", "standins.store.title", "standins.store.body", "standins.store.confirm");

    public static OverlayCard Promotion() => Build(
        "Promotion", "icons/dragon", "standins.promotion.title", "standins.promotion.body", "standins.promotion.open");

    public static OverlayCard Creative() => Build(
        "Creative", "icons/price_tag", "standins.creative.title", "standins.creative.body", "standins.store.confirm");

    private static OverlayCard Build(string name, string icon, string titleKey, string bodyKey, string acceptKey)
    {
        var root = SceneObject.CreateRect(name).Fill();
        Dimmer(root);
        var window = Window(root, Top, Bottom, "ui/ribbon_purple", titleKey);
        var rays = Picture(window, "ui/rays");
        rays.Color = Gold.WithAlpha(0.7f);
        rays.Owner.At(0, IconY, 420, 420);
        Picture(window, icon).Owner.At(0, IconY, 250, 250);
        window.Rect("Body").At(0, -60, 720, 220).Add(Body(bodyKey));

        // Group and Window must both be set here, as the card's Awake already poses them.
        var card = root.Add(new OverlayCard { Group = root.Add(new CanvasGroup()), Window = window.Transform });
        // Either button only starts the fade-out; Closed ends after it, with the first answer.
        TextButton(window, "Confirm", "green", acceptKey).Clicked += () => card.Close(accepted: true);
        CloseButton(window, Top).Clicked += () => card.Close(accepted: false);
        return card;
    }
}
