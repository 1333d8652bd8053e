namespace Korvelin.Utilities;

/// <summary>An on/off control whose animator has the states "On" and "Off". Its object needs a hit area.</summary>
public sealed class Switch : Component, IPointerClickHandler
{
    public const string OnState = "On";
    public const string OffState = "Off";

    private bool _defaultRequired = true;

    /// <summary>Carries the new state.</summary>
    public delegate void SwitchChangedEvent(bool isOn);

    public required Animator Animator { get; init; }

    public required string OnTrigger { get; init; }

    public required string OffTrigger { get; init; }

    /// <summary>The state it takes if none has been set by the time it wakes.</summary>
    public bool Default { get; init; }

    public SwitchChangedEvent? OnSwitchChanged { get; set; }

    public bool IsOn { get; private set; }

    /// <summary>Changes the state with its animation.</summary>
    public void SetState(bool isOn) => Change(isOn, isAnimated: true);

    /// <summary>Changes the state at once.</summary>
    public void SetStateForce(bool isOn) => Change(isOn, isAnimated: false);

    public void OnPointerClick(PointerEvent pointer) => SetState(!IsOn);

    protected override void Awake()
    {
        if (_defaultRequired)
            SetStateForce(Default);
    }

    protected override void OnEnable() => ShowAtOnce(IsOn);

    private void Change(bool isOn, bool isAnimated)
    {
        _defaultRequired = false;
        if (isOn == IsOn)
            return;

        if (Animator.Enabled && Owner.IsActiveInHierarchy)
        {
            // Two changes within a frame must not leave the first one's trigger to fire last.
            Animator.ResetTrigger(isOn ? OffTrigger : OnTrigger);
            if (isAnimated)
                Animator.SetTrigger(isOn ? OnTrigger : OffTrigger);
            else
                ShowAtOnce(isOn);
        }

        IsOn = isOn;
        OnSwitchChanged?.Invoke(isOn);
    }

    private void ShowAtOnce(bool isOn) => Animator.Play(isOn ? OnState : OffState, progress: 1);
}
