/*
 * Turns click events into an answer for the next pass: the handler sets a flag, and Show reads and
 * clears it through Consume, so a click is reported once. Derived controls change the look through
 * RestColor, BuildLook and ShowState while the click handling stays here.
 */
namespace Korvelin.Utilities;

/// <summary>A push button, which can also be shown as held down.</summary>
internal class GuiButton : GuiNode
{
    private readonly Button _button = new();
    private Image _face = null!;
    private Label _caption = null!;
    private bool _wasClicked;

    protected virtual Color RestColor => GuiSkin.Control;

    /// <summary>Gives whether it was clicked.</summary>
    public bool Show(string caption, bool isOn)
    {
        _caption.Text = caption;
        // Being on or pressed outranks hovering, so a held toggle keeps its accent under the
        // pointer.
        _face.Color = isOn || _button.State == ButtonState.Pressed ? GuiSkin.Accent
            : _button.State == ButtonState.Hovered ? GuiSkin.Hovered
            : RestColor;
        ShowState(isOn);
        return Consume(ref _wasClicked);
    }

    protected override void Build()
    {
        Owner.Add(_button).Clicked += () => _wasClicked = true;
        (_face, _caption) = BuildLook();
    }

    protected virtual (Image Face, Label Caption) BuildLook() =>
        (Owner.AddFill(RestColor), Owner.Rect("Caption").Fill(new Insets(2, 0)).AddText(Anchor.Center));

    protected virtual void ShowState(bool isOn)
    {
    }
}
