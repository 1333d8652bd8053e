/*
 * Builds the objects and animators that RefillBoosterEffect plays. Each booster gets an animator
 * of its own, while moves and health share one with two states. Animate places an effect on its
 * counter and adds a state for it, and BuildPose makes the function that draws that state at a
 * given moment. The timing hangs on LeadTime: the prize lands just as RefillBoosterEffect begins
 * to count up.
 */
using static Quennet.Zoradi.Modules.Puzzle.UI.RefillBoosterEffect;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Builds the refill effect: the prize is shown beside its counter, then dives into it with a flash.</summary>
public static class RefillEffectBuilder
{
    private const float AppearSeconds = 0.3f;
    private const float DiveSeconds = 0.25f;
    private const float FlashSeconds = 0.4f;
    /// <summary>
    /// 1 + 0.4 = 1.4 seconds. The prize is fully grown at 0.3 and starts its dive at 1 - 0.25 =
    /// 0.75.
    /// </summary>
    private const float Length = LeadTime + FlashSeconds;

    /// <summary>How far from its counter, towards the middle of the screen, a prize is shown.</summary>
    private const float Distance = 320;

    public static RefillBoosterEffect Build(SceneObject parent, BoostersHudPanel bar)
    {
        var root = parent.Rect("Refill").Fill();
        return root.Add(new RefillBoosterEffect
        {
            Badges = [.. bar.Boosters.Select(button => BuildBadge(root, button))],
            ResourceAnimator = Animate(
                root,
                (RefillMovesState, OfferType.Moves, Anchor.Top, PuzzleHudBuilder.MovesCenter),
                (RefillHealthState, OfferType.Health, Anchor.Top, PuzzleHudBuilder.HealthCenter)),
        });
    }

    private static Boosters BuildBadge(SceneObject root, BoosterButton button)
    {
        var type = button.BoosterType;
        var animator = Animate(root, (RefillState, type.ToOffer(), Anchor.Bottom, BoostersBarBuilder.CenterOf(type)));
        return new Boosters(type, button, animator);
    }

    private static Animator Animate(
        SceneObject root, params (string State, OfferType Type, Vector2 Edge, Vector2 Counter)[] refills)
    {
        var holder = root.Rect("Effect").Fill();
        var animator = new Animator
        {
            UsesRealTime = true,
            States = { new("Idle") },
            RestPose = () =>
            {
                // Looks the children up when it runs, so it also covers the effects added below.
                foreach (var effect in holder.Children)
                    effect.SetActive(false);
            },
        };
        foreach (var (state, type, edge, counter) in refills)
        {
            var effect = holder.Rect(type.ToString()).At(edge, counter.X, counter.Y, 0, 0);
            // Towards the middle is down from the top and up from the bottom: a booster at a
            // height of 100 shows its prize at 420.
            var offset = new Vector2(0, edge == Anchor.Top ? -Distance : Distance);
            animator.States.Add(new(state, Length, BuildPose(effect, type, offset, animator)) { Next = "Idle" });
        }

        return holder.Add(animator);
    }

    private static Action<float> BuildPose(SceneObject effect, OfferType type, Vector2 offset, Animator animator)
    {
        var flash = effect.Rect("Flash").At(0, 0, 420, 420).AddImage("ui/glow");
        var prize = effect.Rect("Prize");
        prize.Rect("Shine").At(0, 0, 440, 440).AddShine();
        prize.Rect("Icon").At(0, 0, 190, 190).AddImage(ItemLook.Of(type).Icon);
        var amount = prize.Rect("Amount").At(0, -110, 260, 110).AddText(TextStyle.Number);
        effect.SetActive(false);
        return t =>
        {
            if (!effect.IsActive)
                amount.Text = $"+{animator.GetInteger(CountParameter)}";
            effect.SetActive(true);

            var seconds = t * Length;
            var dive = Maths.InverseLerp(LeadTime - DiveSeconds, LeadTime, seconds);
            // At 0.875 seconds the prize is grown and the dive half done, so the size is 1 * (1 -
            // 0.6 * 0.5) = 0.7. It has shrunk to 0.4 when the dive ends and the next line hides
            // it.
            var size = Ease.OutBack(Maths.Clamp01(seconds / AppearSeconds)) * (1 - 0.6f * dive);
            prize.SetActive(dive < 1);
            // InBack dips below 0 at first, so the prize draws away from the counter a little
            // before it falls in.
            prize.RectTransform.AnchoredPosition = offset * (1 - Ease.InBack(dive));
            prize.Transform.LocalScale = new Vector2(size);

            // Starts when the prize is gone: at 1.2 seconds the flash is half spent, with an alpha
            // of 0.5.
            var burst = Maths.InverseLerp(LeadTime, Length, seconds);
            flash.Transform.LocalScale = new Vector2(Ease.OutCubic(burst));
            flash.Color = Palette.Parchment.WithAlpha(1 - burst);
        };
    }
}
