using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet;

/// <summary>The look of the dawn's gift: the days survived on a rising sun, and the gift below it.</summary>
public static class SunrisePanelBuilder
{
    private const float SunY = 650;
    private const float GiftX = 455;
    private const float GiftY = 1035;
    private const float GiftSize = 160;

    // The numbers shine and breathe slowly, each in a warm light that stands out from what is behind it: the days deep
    // orange on the yellow of the sun, held close so that the sun keeps its outline, and the gift golden on the
    // parchment.
    private const float BrightestGlow = 1;
    private const float GlowDip = 0.55f;
    private const float GlowSeconds = 2.2f;
    private static readonly TextGlow SunGlow = new(Color.Rgb(0xF2541B), 26);
    private static readonly TextGlow GiftGlow = new(Color.Rgb(0xFF9A1F), 34);

    /// <param name="health">The counter that a gift of health flies to.</param>
    /// <param name="moves">The counter that a gift of moves flies to.</param>
    public static SunrisePanel Build(SceneObject parent, RectTransform health, RectTransform moves)
    {
        var frame = new PopupFrame("SunrisePanel", parent).WithPanel(top: 370);
        frame.AddPrize(SunY, "icons/sun", size: 340);
        frame.AddTitle("popup.sunrise.title", "ui/ribbon_blue");
        frame.AddDescription(872, "popup.sunrise.days", height: 76);
        frame.Row("Well", GiftY, 480, 200).AddImage("ui/inset");

        // Over the window and the dim alike, so that the gift is seen all the way up to its counter.
        var start = frame.Root.Rect("FlightStart").At(Anchor.Top, GiftX - Screen.DesignSize.X / 2, -GiftY, 0, 0);
        var flyer = start.Rect("FlyingGift").At(0, 0, GiftSize, GiftSize).Add(new Image());
        flyer.Owner.SetActive(false);
        var gift = frame.Place("Gift", GiftX, GiftY, GiftSize, GiftSize).Pulsing().Add(new Image());

        var sunlight = new Material { GlowPower = BrightestGlow };
        var days = Shining(
            frame.Row("Days", SunY, 170, 140).AddText(TextStyle.Number with { Size = 116 }), sunlight, SunGlow);
        var glow = days.Owner.Add(new UIChangeTextMaterial { GlowPower = BrightestGlow });
        days.Owner.Add(Animator.Repeating(
            GlowSeconds, t => glow.GlowPower = BrightestGlow - GlowDip * Ease.Arch(t), usesRealTime: true));

        var flight = start.Add(new TargetMoveUI { MovingObject = flyer.RectTransform, Origin = gift.Owner });

        // The gift is felt as it lands on its counter.
        flight.Arrived += start.Add(new HapticInvoker { Type = HapticType.MediumImpact }).InvokeHaptic;

        var panel = frame.Attach(new SunrisePanel
        {
            SurvivedDays = days,
            OfferImages = [gift, flyer],
            RewardText = Shining(
                frame.Place("Amount", 640, GiftY, 190, 130).AddText(TextStyle.Number with { Size = 104 }),
                sunlight,
                GiftGlow),
            ClaimButton = frame.AddMainButton("Claim", ButtonColor.Green, "popup.sunrise.claim"),
            TargetMoveUI = flight,
            OfferInfos =
            [
                Offer(OfferType.Health, health, frame.AddWindowInDim("HealthWindow", PuzzleHudBuilder.HealthHighlight)),
                Offer(OfferType.Moves, moves, frame.AddWindowInDim("MovesWindow", PuzzleHudBuilder.MovesHighlight)),
            ],
        });

        // The landed gift fades out with the dim, on its counter.
        panel.Animators = [.. panel.Animators, PanelAnimator.Fade(start.RectTransform)];
        return panel;
    }

    private static Label Shining(Label label, Material sunlight, TextGlow glow)
    {
        (label.Material, label.Glow) = (sunlight, glow);
        return label;
    }

    // The counter that the gift is for stays lit, so that the player sees where it goes.
    private static SunrisePanel.OfferInfo Offer(OfferType type, RectTransform target, SceneObject window) =>
        new(type, Sprite.Load(ItemLook.Of(type).Icon), target) { Window = window };
}
