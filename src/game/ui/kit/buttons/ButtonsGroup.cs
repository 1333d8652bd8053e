/*
 * Forwards the pointer, select and submit events it receives to its Buttons in list order, making
 * them interactable before a click or an enter and deselecting the last one after a click or an
 * exit.
 */
namespace Quennet.Zoradi;

/// <summary>Makes several buttons act as one control: they change their look and are clicked together.</summary>
public class ButtonsGroup : HitArea,
    IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Raised after every button has had the click.</summary>
    public event Action? ClickAction;

    /// <summary>In the order that events reach them.</summary>
    public List<Button> Buttons { get; init; } = [];

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // Buttons[^1] below would throw on an empty list, so a group without buttons ignores the
        // click and does not raise ClickAction.
        if (Buttons.Count == 0)
            return;

        EnableAll();
        // List.ForEach throws if the list is changed while it runs, so a click handler must not
        // add or remove buttons here.
        Buttons.ForEach(button => button.OnPointerClick(pointer));
        Buttons[^1].OnDeselect();
        ClickAction?.Invoke();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        EnableAll();
        Buttons.ForEach(button => button.OnPointerEnter(pointer));
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        Buttons.ForEach(button => button.OnPointerExit(pointer));
        // LastOrDefault gives null for an empty group, which makes this a no-op.
        Buttons.LastOrDefault()?.OnDeselect();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Buttons.ForEach(button => button.OnPointerDown(pointer));

    public virtual void OnPointerUp(PointerEvent pointer) => Buttons.ForEach(button => button.OnPointerUp(pointer));

    public virtual void OnSelect() => Buttons.ForEach(button => button.OnSelect());

    public virtual void OnDeselect() => Buttons.ForEach(button => button.OnDeselect());

    public virtual void OnSubmit() => Buttons.ForEach(button => button.OnSubmit());

    private void EnableAll() => Buttons.ForEach(button => button.Interactable = true);
}
