/*
 * Turns pointer events and selection calls into one look and one click event. The handlers record
 * flags through Set, and UpdateState reduces these and Interactable to State, raising StateChanged
 * only when the result differs. Pointer clicks and OnSubmit share one path to Clicked, which
 * checks Interactable and IsActiveAndEnabled, not State.
 */
namespace Korvelin.Platform;

/// <summary>How a button should look at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A rectangle that can be clicked. Its look is left to whoever follows <see cref="State"/>.</summary>
public class Button : HitArea,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _isHovered;
    private bool _isPressed;
    private bool _isSelected;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ButtonState State { get; private set; }

    public virtual void OnPointerEnter(PointerEvent pointer) => Set(ref _isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Set(ref _isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Set(ref _isPressed, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Set(ref _isPressed, false);

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSelect() => Set(ref _isSelected, true);

    public void OnDeselect() => Set(ref _isSelected, false);

    /// <summary>Acts as a click does.</summary>
    public void OnSubmit()
    {
        if (Interactable && IsActiveAndEnabled)
            Clicked?.Invoke();
    }

    /// <summary>
    /// Clears the flags together before updating, so that StateChanged is raised at most once and a
    /// button disabled while pressed does not come back pressed.
    /// </summary>
    protected override void OnDisable()
    {
        (_isHovered, _isPressed, _isSelected) = (false, false, false);
        UpdateState();
    }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        UpdateState();
    }

    private void UpdateState()
    {
        // The first match wins: pressed and hovered gives Pressed, and release falls back to
        // Hovered. Flags keep changing while Disabled, so re-enabling shows the current one.
        var state = !Interactable ? ButtonState.Disabled
            : _isPressed ? ButtonState.Pressed
            : _isHovered || _isSelected ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state == State)
            return;
        // Stored before the event, so that handlers reading State see the new value.
        State = state;
        StateChanged?.Invoke(state);
    }
}
