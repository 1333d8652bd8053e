namespace Korvelin.Core;

/// <summary>Drives the state machine that moves one part of a panel in and out.</summary>
/// <param name="animator">Has the two poses and takes the triggers and parameters that are named here.</param>
public sealed partial class PanelAnimator(Animator animator)
{
    public const string ShownState = "ui_panel_anim_show";
    public const string HiddenState = "ui_panel_anim_hide";
    public const string PlayShowTrigger = "play_show";
    public const string PlayHideTrigger = "play_hide";
    public const string UseScaleParameter = "use_scale";
    public const string UseInstanceParameter = "use_instance";
    public const string HorizontalAlignParameter = "horizontal_align";
    public const string VerticalAlignParameter = "vertical_align";

    public Config ShowConfig { get; init; } = new();

    public Config HideConfig { get; init; } = new();

    /// <summary>Fades a part in place: for dimmers and bubbles.</summary>
    public static PanelAnimator Fade(RectTransform part, float delay = 0) => Standard(part, new Config(), delay);

    /// <summary>Grows a part with a small bounce: for the window of a popup.</summary>
    public static PanelAnimator Pop(RectTransform part, float delay = 0) =>
        Standard(part, new Config { UseScale = true }, delay);

    /// <summary>Slides a part in by its own height: for bars.</summary>
    public static PanelAnimator Slide(RectTransform part, MoveVerticalAlign from, float delay = 0) =>
        Standard(part, new Config { VerticalAlign = from }, delay);

    /// <summary>Slides a part in by its own width.</summary>
    public static PanelAnimator Slide(RectTransform part, MoveHorizontalAlign from, float delay = 0) =>
        Standard(part, new Config { HorizontalAlign = from }, delay);

    public void PlayShow(bool showInstance) => Play(ShowConfig, showInstance, PlayShowTrigger, PlayHideTrigger);

    public void PlayHide(bool hideInstance) => Play(HideConfig, hideInstance, PlayHideTrigger, PlayShowTrigger);

    public bool IsShow() => HasReached(ShownState);

    public bool IsHide() => HasReached(HiddenState);

    /// <summary>Puts an animator that has no object yet on the panel's, which is active while it shows.</summary>
    internal void AttachTo(SceneObject panel)
    {
        if (animator.Owner is null)
            panel.Add(animator);
    }

    private static PanelAnimator Standard(RectTransform part, Config motion, float showDelay) =>
        new(PanelMotion.Create(part)) { ShowConfig = motion with { Delay = showDelay }, HideConfig = motion };

    // An animator that is switched off would never get there, and its panel would wait for ever.
    private bool HasReached(string pose) => !animator.IsActiveAndEnabled || animator.IsIn(pose);

    private void Play(Config config, bool instant, string trigger, string opposite)
    {
        animator.Speed = config.Speed;
        animator.SetBool(UseInstanceParameter, instant || config.UseInstance);
        animator.SetInteger(HorizontalAlignParameter, (int)config.HorizontalAlign);
        animator.SetInteger(VerticalAlignParameter, (int)config.VerticalAlign);
        animator.SetBool(UseScaleParameter, config.UseScale);
        animator.ResetTrigger(opposite);
        animator.SetTrigger(trigger);
        animator.Evaluate();
    }
}
