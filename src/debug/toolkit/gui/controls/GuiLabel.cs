namespace Korvelin.Utilities;

/// <summary>Text that shrinks into a fixed width, and wraps without one.</summary>
internal sealed class GuiLabel : GuiNode
{
    private Label _label = null!;

    public void Show(string text, GuiTextStyle style)
    {
        (_label.Text, _label.Size, _label.Color) = (text, style.Size, style.Color);
        _label.Wrap = FixedSize.X <= 0;
    }

    protected override void Build() => _label = Owner.AddText(Anchor.Left);

    protected override float Measure(float width) => MathF.Max(_label.PreferredHeight, GuiSkin.RowHeight);
}
