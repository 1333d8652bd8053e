/*
 * Matches controls to the nodes of the previous pass by order and type, which is how they keep
 * state. During a pass Next hands out children one by one, and Close drops the rest and rewinds.
 * Measure runs after that, placing the children and returning the height they fill.
 */
namespace Korvelin.Utilities;

/// <summary>A row or a column. It reuses its children in order, and drops those that a pass did not ask for.</summary>
internal class GuiGroup : GuiNode
{
    /// <summary>Fixed widths give way before a control without one gets narrower than this.</summary>
    private const float NarrowestShare = 24;

    private readonly List<GuiNode> _children = [];
    private Image _box = null!;
    private StackAxis _axis = StackAxis.Vertical;
    /// <summary>
    /// Children handed out so far in this pass, and so the index of the next one.
    /// </summary>
    private int _used;

    protected virtual SceneObject Content => Owner;

    private float Padding => _box.Enabled ? GuiSkin.BoxPadding : 0;

    public void Show(StackAxis axis, bool boxed) => (_axis, _box.Enabled) = (axis, boxed);

    public T Next<T>()
        where T : GuiNode, new()
    {
        // A different type here means the layout changed, so this child and those after it go.
        // With label, button, label kept, asking for a label and then a check discards the last
        // two.
        if (_used < _children.Count && _children[_used].GetType() != typeof(T))
            DropFrom(_used);
        if (_used == _children.Count)
            _children.Add(Create<T>(Content, Surface));
        return (T)_children[_used++];
    }

    public void Close()
    {
        DropFrom(_used);
        _used = 0;
    }

    protected override void Build() => _box = Owner.AddFill(GuiSkin.Box);

    protected override float Measure(float width)
    {
        var inner = width - 2 * Padding;
        return (_axis == StackAxis.Vertical ? ArrangeColumn(inner) : ArrangeRow(inner)) + 2 * Padding;
    }

    private float ArrangeColumn(float width)
    {
        var y = 0f;
        foreach (var child in _children)
        {
            var childWidth = child.FixedSize.X > 0 ? MathF.Min(child.FixedSize.X, width) : width;
            y += child.Arrange(new Vector2(Padding, Padding + y), childWidth) + GuiSkin.Spacing;
        }

        // Takes off the gap added after the last child; with no children that would be -3, hence
        // the floor of 0.
        return MathF.Max(y - GuiSkin.Spacing, 0);
    }

    private float ArrangeRow(float width)
    {
        var room = width - GuiSkin.Spacing * (_children.Count - 1);
        var wanted = _children.Sum(child => child.FixedSize.X);
        var sharers = _children.Count(child => child.FixedSize.X <= 0);
        // With room 200, fixed widths 155 and 75 and one sharer, the factor is (200 - 24) / 230,
        // about 0.77, which leaves the sharer its 24.
        var squeeze = wanted > 0 ? Maths.Clamp01((room - sharers * NarrowestShare) / wanted) : 1;

        var (x, height) = (0f, 0f);
        foreach (var child in _children)
        {
            // The division is reached only for a child without a fixed width, so sharers is at
            // least 1 there.
            var childWidth = child.FixedSize.X > 0 ? child.FixedSize.X * squeeze : (room - wanted * squeeze) / sharers;
            height = MathF.Max(height, child.Arrange(new Vector2(Padding + x, Padding), childWidth));
            x += childWidth + GuiSkin.Spacing;
        }

        return height;
    }

    private void DropFrom(int index)
    {
        foreach (var child in _children.Skip(index))
            child.Owner.Discard();

        _children.RemoveRange(index, _children.Count - index);
    }
}
