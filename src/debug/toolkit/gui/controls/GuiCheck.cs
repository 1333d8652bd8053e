/*
 * Reuses the button's click handling with another look. The box is handed over as the face, so
 * state colours tint it alone, while a click on the caption counts too.
 */
namespace Korvelin.Utilities;

/// <summary>A box that is marked while it is on, with its caption beside it.</summary>
internal sealed class GuiCheck : GuiButton
{
    private const float BoxSize = 16;
    private const float MarkInset = 4;

    private Image _mark = null!;

    protected override Color RestColor => GuiSkin.Well;

    protected override (Image Face, Label Caption) BuildLook()
    {
        var box = Owner.Rect("Box").Dock(Anchor.Left, 0, 0, BoxSize, BoxSize).AddFill(RestColor);
        _mark = box.Owner.Rect("Mark").Fill(new Insets(MarkInset)).AddFill(Color.White);
        // The caption starts 20 units in: 16 for the box and 4 of inset.
        return (box, Owner.Rect("Caption").Fill(new Insets(BoxSize + GuiSkin.TextInset, 0, 0, 0)).AddText(Anchor.Left));
    }

    protected override void ShowState(bool isOn) => _mark.Enabled = isOn;
}
