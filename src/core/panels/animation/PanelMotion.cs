using static Korvelin.Core.PanelAnimator;

namespace Korvelin.Core;

/// <summary>The state machine that panels share: it fades a part, and may also scale or slide it.</summary>
public sealed class PanelMotion
{
    /// <summary>Real seconds, so that a panel opens at the same pace in a paused or hastened game.</summary>
    public const float Duration = 0.25f;

    private const string ShowingState = "ui_panel_anim_showing";
    private const string HidingState = "ui_panel_anim_hiding";
    private const float HiddenScale = 0.7f;

    /// <summary>A part that also moves is opaque for the last half of its way, which reads as more solid.</summary>
    private const float MovingFadeRate = 2;

    private readonly RectTransform _part;
    private readonly CanvasGroup _group;
    private readonly Animator _animator;
    private readonly Vector2 _restScale;
    private Vector2 _offset;
    private bool _isScaled;
    private float _presence;
    private float _presenceAtStart;

    private PanelMotion(RectTransform part)
    {
        _part = part;
        _restScale = part.LocalScale;
        _group = part.Owner.Find<CanvasGroup>() ?? part.Owner.Add(new CanvasGroup());
        _animator = new Animator
        {
            UsesRealTime = true,
            // A hide that cuts a show short turns back from where the part has got to.
            RestPose = () => _presenceAtStart = _presence,
            States =
            {
                new(HiddenState, Pose: _ => Pose(0)),
                new(ShowingState, Duration, t => Pose(Ease.OutCubic(t), Ease.OutBack(t))) { Next = ShownState },
                new(ShownState, Pose: _ => Pose(1)),
                new(HidingState, Duration, t => Pose(_presenceAtStart * (1 - Ease.In(t)))) { Next = HiddenState },
            },
            Transitions =
            {
                new(ShownState) { Trigger = PlayShowTrigger, When = IsInstant },
                new(ShowingState) { Trigger = PlayShowTrigger },
                new(HiddenState) { Trigger = PlayHideTrigger, When = IsInstant },
                new(HidingState) { Trigger = PlayHideTrigger },
            },
        };
    }

    /// <summary>An animator for a <see cref="PanelAnimator"/>. It is on no object yet.</summary>
    public static Animator Create(RectTransform part) => new PanelMotion(part)._animator;

    private static bool IsInstant(Animator animator) => animator.GetBool(UseInstanceParameter);

    private Vector2 Side => new(
        (MoveHorizontalAlign)_animator.GetInteger(HorizontalAlignParameter) switch
        {
            MoveHorizontalAlign.Left => -1,
            MoveHorizontalAlign.Right => 1,
            _ => 0,
        },
        (MoveVerticalAlign)_animator.GetInteger(VerticalAlignParameter) switch
        {
            MoveVerticalAlign.Bottom => -1,
            MoveVerticalAlign.Top => 1,
            _ => 0,
        });

    private void Pose(float presence) => Pose(presence, growth: presence);

    /// <param name="presence">0 is hidden, 1 shown.</param>
    /// <param name="growth">The same for the scale, which may overshoot.</param>
    private void Pose(float presence, float growth)
    {
        _presence = presence;
        var (scales, side) = (_animator.GetBool(UseScaleParameter), Side);
        _group.Alpha = scales || side != Vector2.Zero ? Maths.Clamp01(presence * MovingFadeRate) : presence;

        if (scales || _isScaled)
            _part.LocalScale = scales ? _restScale * float.Lerp(HiddenScale, 1, growth) : _restScale;
        _isScaled = scales;

        // Only the difference is applied, so that the part's owner stays free to move it.
        var offset = side * _part.Size * (1 - presence);
        _part.AnchoredPosition += offset - _offset;
        _offset = offset;
    }
}
