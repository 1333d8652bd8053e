/*
 * Builds a full-size dimming cover, a holder with a disc and a wheel on it, and the panel that
 * animates them.
 */
namespace Korvelin.Core;

/// <summary>Builds the default wait spinner: a turning wheel on a dimmed screen.</summary>
public static class SpinBuilder
{
    private const float WheelSize = 200;
    /// <summary>
    /// 250, whose half, 125, is the corner radius that rounds the square into a circle.
    /// </summary>
    private const float DiscSize = WheelSize + 50;
    private const float SecondsPerTurn = 1.1f;

    private static readonly Color Dimming = SystemPalette.Ink.WithAlpha(0.6f);

    public static SpinPanel Build(SceneObject parent)
    {
        var root = parent.Rect("Spinner").Fill().With(new Image { Color = Dimming, RaycastTarget = true });
        var holder = root.Rect("Holder").At(0, 0, WheelSize, WheelSize);
        holder.Rect("Disc").At(0, 0, DiscSize, DiscSize)
            .Add(new Image { Color = SystemPalette.Ink, CornerRadius = DiscSize / 2 });
        var wheel = holder.Rect("Wheel").Fill().With(new Image { Sprite = Sprite.Load("splash/spinner") });
        holder.Add(
            Animator.Repeating(SecondsPerTurn, t => wheel.Transform.LocalRotation = -360 * t, usesRealTime: true));
        // The fade takes the root, the pop only the holder, so the dimming keeps its size.
        return root.Add(new SpinPanel
        {
            Animators = [PanelAnimator.Fade(root.RectTransform), PanelAnimator.Pop(holder.RectTransform)],
        });
    }
}
