namespace Korvelin.Utilities;

/// <summary>
/// The rectangle of a canvas that a GUI is drawn on. Behind the immediate-mode calls it keeps one scene object per
/// control, known by its place in the tree, so pointer, clipping and text are the platform's own.
/// </summary>
public sealed class GuiSurface : Component
{
    private readonly Stack<GuiGroup> _open = new();
    private GuiGroup? _root;

    internal static GuiSurface Current => Engine.Current.Local<Running>().Surface
        ?? throw new InvalidOperationException($"Draw the GUI inside {nameof(GuiSurface)}.{nameof(Draw)}.");

    internal bool ControlsEnabled { get; set; }

    internal bool TextMasked { get; set; }

    internal bool Changed { get; set; }

    internal int Depth => _open.Count;

    /// <summary>Runs one pass, and lays out what it drew even if it fails halfway.</summary>
    public void Draw(Action pass)
    {
        var running = Engine.Current.Local<Running>();
        running.Surface = this;
        (ControlsEnabled, TextMasked, Changed) = (true, false, false);
        _root ??= GuiNode.Create<GuiGroup>(Owner, this);
        _root.Show(StackAxis.Vertical, boxed: false);
        try
        {
            using var root = Open(_root);
            pass();
        }
        finally
        {
            running.Surface = null;
            _root.Arrange(Vector2.Zero, RectTransform.Width);
        }
    }

    internal T Next<T>(float width = 0, float height = 0)
        where T : GuiNode, new()
    {
        var node = _open.Peek().Next<T>();
        node.Prepare(new Vector2(width, height), ControlsEnabled);
        return node;
    }

    internal GuiScope Open(GuiGroup group)
    {
        var scope = new GuiScope(this, Depth);
        _open.Push(group);
        return scope;
    }

    internal void CloseTo(int depth)
    {
        while (_open.Count > depth)
            _open.Pop().Close();
    }

    /// <summary>The surface that is being drawn, if any.</summary>
    private sealed class Running
    {
        public GuiSurface? Surface { get; set; }
    }
}
