/*
 * Builds the popup in which bonus cards are swiped, and supplies the factory for the cards. Build
 * lays out the hints, the deck with its DescController and the buttons, and returns the wired
 * panel. It makes no cards itself: BuildCard is handed over as a delegate, which the controller
 * uses for each card when it deals a stack. PictureOf goes to the card in the same way and runs
 * when the card is turned face up.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the bonus-card deck and of its cards.</summary>
public static class BonusCardsBuilder
{
    private const float CardWidth = 600;
    private const float CardHeight = 840;
    private const float HintY = 1440;

    // The two hints read as a pair, so they keep one size in every language.
    private const string HintsGroup = "cards/hints";

    public static BonusCardsPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("BonusCardsPanel", parent);
        frame.AddTitle("popup.cards.title", "ui/ribbon_purple", y: 130);
        AddHint(frame, 290, "popup.cards.drop", Palette.Red, degrees: -90);
        AddHint(frame, 790, "popup.cards.take", Palette.Green, degrees: 90);

        // With the deltas set below, four cards lie at heights 0, -44, -88 and -132 from back to
        // top, at scales 0.85, 0.9, 0.95 and 1. The controller counts removed cards too, so the
        // next card moves into the same front place at full size.
        var deck = frame.Row("Deck", 700, 900, 920).With(new HitArea());
        var proceed = frame.AddMainButton("Continue", ButtonColor.Green, "popup.cards.continue").WithClickSound();
        // The Continue button has to exist first because the panel takes its Owner; the click
        // handlers are the panel's methods, so they are attached afterwards.
        var panel = frame.Attach(new BonusCardsPanel
        {
            ContinueButton = proceed.Owner,
            DescController = deck.Add(new DescController
            {
                CardObject = BuildCard,
                DescRoot = deck.Rect("Cards").At(0, 105, 0, 0),
                ApplyPoint = AddCurve(deck, side: 1),
                DeclinePoint = AddCurve(deck, side: -1),
                DistanceDelta = 44,
                ScaleDelta = -0.05f,
            }),
        });
        proceed.OnClick(panel.ContinueButtonClick);
        frame.Row("Home", 1660, 130, 130).AddRoundButton(ButtonColor.Gold, "icons/home")
            .WithClickSound().OnClick(panel.ToMenuButtonClick);
        return panel;
    }

    /// <summary>
    /// The sign of degrees also puts the arrow on the outer side of its text: 290 with -90 gives x
    /// 110, and 790 with 90 gives x 970.
    /// </summary>
    private static void AddHint(PopupFrame frame, float x, string key, Color color, float degrees)
    {
        var arrow = frame.Place("Arrow", x + MathF.Sign(degrees) * 180, HintY, 90, 90).AddImage("icons/arrow_down");
        arrow.Transform.LocalRotation = degrees;
        frame.Place("Hint", x, HintY, 260, 90).AddText(TextStyle.Caption with { Color = color }, key).InGroup(HintsGroup);
    }

    /// <summary>
    /// Side is 1 for the right and -1 for the left, which mirrors the curve. On the right the end
    /// is (520, -90) and the last control point (460, 20), so halfway, where a swipe settles, the
    /// card is at about (237.5, -3.75): it travels almost level and drops only later.
    /// </summary>
    private static Bezier AddCurve(SceneObject deck, int side)
    {
        var curve = deck.Rect("Curve");
        var end = curve.Rect("End").At(side * 520, -90, 0, 0);
        return curve.Add(new Bezier { EndPoint = end.Transform, EndPointAngle = new Vector3(side * -60, 110, 0) });
    }

    /// <summary>
    /// The three looks fill the same root, and the card shows one at a time. The stack layout moves
    /// and scales the root, while a swipe moves only the face, so whatever must travel with a
    /// swiped card belongs under Face.
    /// </summary>
    private static BonusCardObject BuildCard()
    {
        var root = SceneObject.CreateRect("Card").At(0, 0, CardWidth, CardHeight);
        var back = root.Rect("Back").Fill().AddImage("ui/card_back").Owner;
        var secret = root.Rect("Secret").Fill().AddImage("ui/card_reward").Owner;
        secret.Rect("Gift").At(0, 110, 300, 300).Rocking().AddImage("icons/gift");
        var reveal = secret.Rect("Reveal").At(0, -190, 420, 140).AddButton(ButtonColor.Gold, "popup.cards.reveal");

        var face = root.Rect("Face").Fill().AddImage("ui/card_front").Owner;
        var card = root.Add(new BonusCardObject
        {
            InfoDummy = face,
            LockedDummy = back,
            RewardedDummy = secret,
            RewardedButton = reveal,
            Picture = face.Rect("Picture").At(0, 172, 330, 310).Add(new Image()),
            PictureOf = PictureOf,
            Value = face.Rect("Value").At(-200, 320, 130, 100).AddBadge("ui/badge_green").Count,
            Name = face.Rect("Name").At(0, -52, 490, 90).AddText(TextStyle.Caption with { Size = 44, Wrap = true }),
            Description = face.Rect("Description").At(0, -234, 470, 200).AddText(TextStyle.Body with { Size = 40 }),
        });
        reveal.WithClickSound().OnClick(card.GetRewarded);
        return card;
    }

    private static Sprite PictureOf(BonusCardType type, CellType? piece)
    {
        if (piece is not { } kind || !kind.IsRegular())
            return Sprite.Load(EffectPicture(type));

        // This relies on the enum's order: a type numbered from AddFreeCellLevel0 upwards counts
        // as a free piece, and its distance from that member is the piece's level. Other cards for
        // a piece show it at level 3.
        var isFreePiece = type >= BonusCardType.AddFreeCellLevel0;
        var level = isFreePiece ? type - BonusCardType.AddFreeCellLevel0 : 3;
        return PieceBuilder.PictureOf(kind, level);
    }

    /// <summary>
    /// Types for a single kind of piece have no entry, so they fall through to the last picture
    /// when PictureOf is given no regular piece.
    /// </summary>
    private static string EffectPicture(BonusCardType type) => type switch
    {
        BonusCardType.AdditionalMovedOnFirstDay => "icons/cards/first_day",
        BonusCardType.AdditionalMovesPerDay => "icons/cards/daily_moves",
        BonusCardType.AdditionalMovesInChests => "icons/cards/chest_moves",
        BonusCardType.AdditionalHealthInCurrentGame => "icons/cards/health",
        BonusCardType.FreeRevivesInCurrentGame => "icons/cards/revive",
        BonusCardType.GoldFromGameModifier => "icons/cards/gold",
        BonusCardType.AdditionalRestoreHealth => "icons/cards/repair",
        BonusCardType.AdditionalSwapBoosters => "icons/cards/swap",
        BonusCardType.AdditionalDeleteBoosters => "icons/cards/delete",
        BonusCardType.AdditionalUndoBoosters => "icons/cards/undo",
        BonusCardType.IncreaseAttackSpeed => "icons/cards/attack_speed",
        BonusCardType.IncreaseAttackSpeedForBosses => "icons/cards/boss_attack",
        BonusCardType.DecreaseEnemySpeed => "icons/cards/slow_dragons",
        BonusCardType.DecreaseEnemyCountPerWave => "icons/cards/fewer_dragons",
        _ => "icons/cards/free_piece",
    };
}
