/*
 * Makes the paid offer for one OfferType: it creates the panel class for that type, fills in its
 * keys, labels and button, and attaches it to a frame. ItemLook supplies the names, description
 * and icon, so the five panels differ here only in class and item.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the five offers that are paid for with money.</summary>
public static class OfferPanelBuilder
{
    private const float PrizeY = 790;

    public static OfferPanel Build(OfferType type)
    {
        var item = ItemLook.Of(type);
        // The panel comes before the frame, which takes its name from the panel's class; its
        // properties are therefore assigned afterwards.
        var panel = NewPanel(type);
        var frame = new PopupFrame(panel.GetType().Name).WithPanel(top: 480);
        AddPile(frame, item.Icon);
        var buy = frame.AddMainButton("Buy", ButtonColor.Green);

        panel.States = OfferPanel.PanelInfo.WithFailures(item.Description, "popup.offer.buy");
        (panel.TitleText, panel.SingleName, panel.PluralName) = ("popup.offer.title", item.SingleName, item.PluralName);
        panel.Title = frame.AddTitle(ribbon: "ui/ribbon_purple");
        panel.Description = frame.AddDescription(1060);
        (panel.Purchase, panel.Button) = (buy, buy.Caption);
        frame.AddCloseButton().OnClick(panel.OnClose);
        return frame.Attach(panel);
    }

    // Three of the item, so that a bundle looks like more than an advert gives.
    private static void AddPile(PopupFrame frame, string icon)
    {
        frame.Row("Shine", PrizeY, 540, 540).AddShine();
        foreach (var side in (int[])[-1, 1])
        {
            // Side -1 puts a spare at x 350 turned by 16, side 1 at x 730 turned by -16: a
            // mirrored pair around 540.
            var spare = frame.Place("Spare", 540 + side * 190, PrizeY + 50, 180, 180).AddImage(icon);
            spare.Transform.LocalRotation = -side * 16;
        }

        frame.Row("Prize", PrizeY, 280, 280).Rocking().AddImage(icon);
    }

    /// <summary>
    /// A new OfferType needs a class and an arm here, otherwise Build throws.
    /// </summary>
    private static OfferPanel NewPanel(OfferType type) => type switch
    {
        OfferType.SwapBooster => new SwapBoosterOfferPanel(),
        OfferType.DeleteBooster => new DeleteBoosterOfferPanel(),
        OfferType.UndoBooster => new UndoBoosterOfferPanel(),
        OfferType.Moves => new MovesOfferPanel(),
        OfferType.Health => new HealthOfferPanel(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
