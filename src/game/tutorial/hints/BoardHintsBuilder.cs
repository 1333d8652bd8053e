/*
 * Builds the swap and tap hints below the board's cell container. Each hint pairs an Animation
 * object, which a lesson switches on by id, with a Gesture object that holds the sprites and their
 * looping motion. While Animation is active its hand component decides whether the gesture is to
 * be seen, and Presence reads that answer. For a swap, the hand also aims the gesture, through a
 * direction that it shares with the loop.
 */
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Builds the hands that show the first day's moves. Lengths are in squares.</summary>
internal static class BoardHintsBuilder
{
    private const float HandScale = 0.72f;
    /// <summary>
    /// Multiplies HandScale, so a fully pressed hand is drawn at 0.72 * 0.85 = 0.612.
    /// </summary>
    private const float PressedScale = 0.85f;
    private const float SwapSeconds = 1.7f;
    private const float TapSeconds = 1.1f;

    // The tapping hand comes from the upper left, because the mascot's bubble lies below the bottom row.
    private const float TapDegrees = -140;

    // The dragging fingertip rests below the middle, where it hides little of the piece.
    private static readonly Vector2 Grip = new(0.05f, -0.2f);
    private static readonly Vector2 TapSpot = new(-0.16f, 0.14f);
    /// <summary>
    /// Added to TapSpot in full when the hand is raised, at (-0.34, 0.40), and not at all when it
    /// is pressed, at (-0.16, 0.14).
    /// </summary>
    private static readonly Vector2 TapBackswing = new(-0.18f, 0.26f);
    private static readonly Vector2 RippleSize = new(0.9f);
    private static readonly Vector2 ArrowSize = new(0.46f);

    /// <summary>
    /// The swap curves share one clock and must keep their order: the hand is opaque at 0.1,
    /// pressed by 0.22, travels from 0.28 to 0.66, lifts from 0.72 and is gone at 0.97. Overlap
    /// them and the piece would seem to be dragged by a raised finger.
    /// </summary>
    private static readonly Curve SwapPresence = Curve.Linear((0, 0), (0.1f, 1), (0.85f, 1), (0.97f, 0));
    private static readonly Curve SwapPress = Curve.Smooth((0.1f, 0), (0.22f, 1), (0.72f, 1), (0.84f, 0));
    private static readonly Curve SwapTravel = Curve.Smooth((0.28f, 0), (0.66f, 1));
    private static readonly Curve TapPress = Curve.Smooth((0.1f, 0), (0.35f, 1), (0.5f, 1), (0.9f, 0));

    public static void Build(BoardSettings board)
    {
        var root = new SceneObject("TutorialHints", board.CellsContainer.Owner);
        BuildSwap(root, HintIds.FirstSwap, new((1, 4), (0, 4)));
        BuildSwap(root, HintIds.SecondSwap, new((1, 2), (2, 2)));
        BuildSwap(root, HintIds.ThirdSwap, new((2, 2), (3, 2)));
        BuildSwap(root, HintIds.ChestSwap, new((3, 2), (4, 2)));
        BuildTap(root);
    }

    private static void BuildSwap(SceneObject root, string id, SwapRoute.Swap scripted)
    {
        // Captured by both lambdas: Turn writes it each time the hand aims, and the loop reads it
        // on its next step. A swap from (1, 4) to (0, 4) makes it (-1, 0).
        var direction = Vector2.Zero;
        var gesture = BuildHint(root, id, new SwapHintHand { Scripted = scripted, Turn = way => direction = way });
        var arrow = gesture.AddSprite("icons/arrow_down", SortingOrders.Hand);
        arrow.Size = ArrowSize;
        var hand = gesture.AddSprite("mascot/hand", SortingOrders.Hand + 1);

        gesture.Loop(SwapSeconds, startAt: 0, t =>
        {
            // The arrow is drawn pointing down, at -90 degrees, so a drag to the right, at angle
            // 0, needs a turn of 90.
            arrow.Transform.LocalRotation = direction.Angle() + 90;
            // Half a square along the drag is the border between the two squares.
            arrow.Transform.LocalPosition = (direction * (0.5f + 0.04f * Ease.Wave(t, cycles: 2))).WithZ();
            hand.Color = Color.White.WithAlpha(SwapPresence.Evaluate(t));
            Pose(hand, Grip + direction * SwapTravel.Evaluate(t), SwapPress.Evaluate(t));
        });
    }

    private static void BuildTap(SceneObject root)
    {
        var gesture = BuildHint(root, HintIds.Tap, new HintHand());
        var ripple = gesture.AddSprite("ui/ring_fill", SortingOrders.Hand);
        ripple.Size = RippleSize;
        var hand = gesture.AddSprite("mascot/hand", SortingOrders.Hand + 1);
        hand.Transform.LocalRotation = TapDegrees;

        gesture.Loop(TapSeconds, startAt: 0, t =>
        {
            // The spread leaves 0 at 0.35, just when the press peaks, so the ripple starts on
            // contact. At 0.675 it is 0.5, and the ring is half transparent.
            var (press, spread) = (TapPress.Evaluate(t), Maths.InverseLerp(0.35f, 1, t));
            Pose(hand, TapSpot + TapBackswing * (1 - press), press);
            ripple.Transform.LocalScale = new Vector2(0.4f + Ease.Out(spread));
            ripple.Color = Palette.Gold.WithAlpha(spread > 0 ? 1 - spread : 0);
        });
    }

    /// <returns>The object to draw the gesture in.</returns>
    private static SceneObject BuildHint(SceneObject root, string id, HintHand hand)
    {
        var hint = new SceneObject(id, root);
        var animation = new SceneObject("Animation", hint).With(hand);
        // A sibling of Animation and not its child, so that switching the hint off does not cut
        // the gesture off with it.
        var gesture = new SceneObject("Gesture", hint);
        animation.SetActive(false);
        gesture.SetActive(false);
        hint.Add(new TutorialAnimation { Id = id, Animation = animation });
        // Sits on the hint itself, which stays active while Animation and Gesture are switched.
        hint.Add(new Presence { IsShown = () => hand.IsShown, Anchor = animation.Transform, Look = gesture });
        return gesture;
    }

    private static void Pose(SpriteRenderer hand, Vector2 fingertip, float press)
    {
        hand.Transform.LocalPosition = fingertip.WithZ();
        hand.Transform.LocalScale = new Vector2(HandScale * Maths.Lerp(1, PressedScale, press));
    }
}
