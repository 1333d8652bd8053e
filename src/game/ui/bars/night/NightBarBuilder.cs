/*
 * Builds the night's bar with its fast-forward button, and the streaks that go with it, and hands
 * both to a NightHudPanel. Animate gives the button the states that the panel names, and
 * BuildStreaks makes a hidden set of lines whose heights Pose works out afresh from the time. Both
 * animators run in real time, as a fast-forward raises the time scale and would otherwise hurry
 * them.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the night's bar, a lone button afloat on the water, and the streaks of a fast-forward.</summary>
public static class NightBarBuilder
{
    private const int StreaksOnASide = 7;
    private const float StreakSeconds = 1.4f;
    private const float PopSeconds = 0.3f;

    public static NightHudPanel Build(SceneObject parent)
    {
        // The streaks fade out for longer than the bar takes to leave, so they are no part of it.
        var streaks = BuildStreaks(parent);
        var root = parent.Rect("NightBar").Fill();
        var bar = root.Rect("Bar").Dock(Anchor.Bottom, 0, 0, Screen.DesignSize.X, 200);

        // In the corner, where no dragon flies behind it.
        var holder = bar.Rect("Holder").At(Anchor.Bottom, 448, 92, 148, 140);
        var glow = holder.Rect("Glow").Fill(new Insets(-90)).AddImage("ui/glow", Palette.Gold);
        // The glow reaches 90 past the holder on each side, which makes 328 by 320, so it has to
        // stretch to fill that.
        glow.PreserveAspect = false;
        var button = holder.Rect("FastForward").Fill().AddIconButton(ButtonColor.Gold, "icons/fast_forward");
        button.Owner.Add(Animate(holder.Transform, button.Icon!.RectTransform, glow.Owner));
        return root.Add(new NightHudPanel
        {
            Animators = [PanelAnimator.Slide(bar.RectTransform, PanelAnimator.MoveVerticalAlign.Bottom)],
            AccelerationNightButton = button,
            RewindEffect = streaks,
        });
    }

    /// <summary>
    /// Scaling the holder makes the button and the glow grow and shrink together, while the icon
    /// moves alone. The pressed state turns the glow on, and RestPose turns it off.
    /// </summary>
    private static Animator Animate(Transform holder, RectTransform icon, SceneObject glow) => new()
    {
        UsesRealTime = true,
        RestPose = () =>
        {
            (holder.LocalScale, icon.AnchoredPosition) = (Vector2.One, Vector2.Zero);
            glow.SetActive(false);
        },
        States =
        {
            new(NightHudPanel.ShowButtonState, PopSeconds, t => holder.LocalScale = new Vector2(Ease.OutBack(t))),
            new(NightHudPanel.PressedButtonState, 0.45f, t =>
            {
                glow.SetActive(true);
                icon.AnchoredPosition = new Vector2(12 * Ease.Wave(t), 0);
            }) { Loop = true },
            new(NightHudPanel.HideButtonState, PopSeconds, t => holder.LocalScale = new Vector2(1 - Ease.InBack(t))),
        },
    };

    private static SceneObject BuildStreaks(SceneObject parent)
    {
        var root = parent.Rect("Streaks").Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .With(new NestedCanvas { SortingOrder = SortingOrders.Hud - 1 });
        var streaks = new List<RectTransform>();
        for (var i = 0; i < 2 * StreaksOnASide; i++)
        {
            // Even indexes go left and odd ones right, in pairs that step inwards, shorter and
            // fainter. For i = 5 the side is 1 and the lane 2, so x is 488, the length 348 and the
            // alpha 0.34.
            var (side, lane) = (i % 2 * 2 - 1, i / 2);
            var streak = root.Rect("Streak").At(side * (522 - 17 * lane), 0, 8, 420 - 36 * lane);
            streak.Add(new Image { Color = Color.Rgb(0xDCE8FF, 0.42f - 0.04f * lane), CornerRadius = 4 });
            streaks.Add(streak.RectTransform);
        }

        root.Add(Animator.Repeating(StreakSeconds, Pose, usesRealTime: true));
        // Both inactive and at an alpha of 0, so showing the streaks takes two changes.
        root.SetActive(false);
        return root;

        void Pose(float t)
        {
            // Steps of the golden ratio spread the streaks evenly, with no pattern to be seen.
            const float Stagger = 0.618f;
            // More than half the height, so that a streak's middle is past the edge of the design
            // area when it jumps back.
            var reach = Screen.DesignSize.Y * 0.62f;
            for (var i = 0; i < streaks.Count; i++)
            {
                // Each streak makes a whole 2, 3 or 4 runs a cycle, so the end of a cycle meets
                // its start. For i = 4 and t = 0.5 the sum is 1.5 + 2.472 = 3.972, which leaves
                // 0.972, close to the far end.
                var y = float.Lerp(-reach, reach, (t * (2 + i % 3) + i * Stagger) % 1);
                streaks[i].AnchoredPosition = streaks[i].AnchoredPosition with { Y = y };
            }
        }
    }
}
