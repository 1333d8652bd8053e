/*
 * Builds a switch from three images and an animator whose two states drive the same Pose function
 * in opposite directions.
 */
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The kit's on/off switch.</summary>
public static class Switches
{
    private const float SlideSeconds = 0.16f;
    private const float KnobReach = 44;

    /// <summary>Draws a switch, 190 by 104, in the middle of a rectangle, all of which takes the click.</summary>
    public static Switch AddSwitch(this SceneObject target)
    {
        target.Rect("Off").At(0, 0, 180, 92).AddImage("ui/switch_off");
        var lit = target.Rect("On").At(0, 0, 180, 92).AddImage("ui/switch_on");
        var knob = target.Rect("Knob").At(0, 0, 104, 104).AddImage("ui/switch_knob").RectTransform;
        // Real time keeps the slide at 0.16 seconds whatever the game's time scale.
        var animator = target.With(new HitArea()).Add(new Animator
        {
            UsesRealTime = true,
            States =
            {
                new(Switch.OffState, SlideSeconds, t => Pose(1 - Ease.OutBack(t))),
                new(Switch.OnState, SlideSeconds, t => Pose(Ease.OutBack(t))),
            },
            Transitions = { new(Switch.OnState) { Trigger = "on" }, new(Switch.OffState) { Trigger = "off" } },
        });
        // These names must match the triggers of the transitions above, or the animator would not
        // change state.
        return target.Add(new Switch { Animator = animator, OnTrigger = "on", OffTrigger = "off" });

        void Pose(float on)
        {
            // Maps 0 to -44, 0.5 to the middle and 1 to 44. OutBack overshoots before it settles,
            // so the knob runs slightly past its end, while the alpha below has to be clamped.
            knob.AnchoredPosition = new Vector2((2 * on - 1) * KnobReach, 0);
            lit.Color = Color.White.WithAlpha(Maths.Clamp01(on));
        }
    }
}
