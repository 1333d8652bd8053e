namespace Korvelin.Platform;

/// <summary>What the player is doing. A host posts events, and the next frame begins by delivering them.</summary>
public sealed class Input
{
    private readonly PointerDispatcher _dispatcher = new();
    private List<InputEvent> _posted = [];
    private List<InputEvent> _events = [];

    public static Input Current => Engine.Current.Input;

    /// <summary>This frame's events, in order.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    /// <summary>Where the mouse or the first finger last was, in pixels of the <see cref="Screen"/>.</summary>
    public Vector2 PointerPosition => _dispatcher.Position;

    public bool IsPointerDown => _dispatcher.IsDown;

    /// <summary>How many fingers are on the screen.</summary>
    public int TouchCount { get; set; }

    /// <summary>What the device's accelerometer reads, in g. A desktop has none.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Set while a text field has the keyboard, so that the host delivers typed text.</summary>
    public bool WantsText { get; set; }

    public void Post(InputEvent input) => _posted.Add(input);

    /// <summary>Whether something of this kind happened in this frame, to this key if it concerns one.</summary>
    public bool Happened(InputKind kind, Key key = Key.None)
    {
        foreach (var input in _events)
        {
            if (input.Kind == kind && input.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>Ends the press under way without a click, and drops any that has yet to be delivered.</summary>
    public void CancelPress()
    {
        _posted.RemoveAll(static input => input.Kind == InputKind.PointerDown);
        _dispatcher.CancelPress();
    }

    internal void Deliver()
    {
        (_events, _posted) = (_posted, _events);
        _posted.Clear();
        foreach (var input in _events)
            _dispatcher.Handle(input);
        _dispatcher.Refresh();
    }
}
