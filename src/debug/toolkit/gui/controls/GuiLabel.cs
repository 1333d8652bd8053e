namespace Korvelin.Utilities;

/// <summary>Text that shrinks a little to stay on one line of a fixed width, and otherwise wraps.</summary>
internal sealed class GuiLabel : GuiNode
{
    /// <summary>Any smaller share of its size would be hard to read in a small window.</summary>
    private const float SmallestShare = 0.75f;

    private Label _label = null!;

    public void Show(string text, GuiTextStyle style) =>
        (_label.Text, _label.Size, _label.Color) = (text, style.Size, style.Color);

    protected override void Build() => _label = Owner.AddText(Anchor.Left);

    protected override float Measure(float width)
    {
        _label.Wrap = FixedSize.X <= 0 || _label.PreferredWidth * SmallestShare > width;
        _label.AutoSize = !_label.Wrap;
        return MathF.Max(_label.PreferredHeight, GuiSkin.RowHeight);
    }
}
