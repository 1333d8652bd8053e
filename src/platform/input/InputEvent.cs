namespace Korvelin.Platform;

/// <summary>The kinds of thing a player can do.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The mouse left the window, or the finger was lifted: nothing is hovered any more.</summary>
    PointerLeave,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>The keys that the application tells apart.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
    F8,
}

/// <summary>The keys held with another. Control also stands for the command key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>One thing the player did.</summary>
/// <param name="Position">Where the pointer is, in pixels of the <see cref="Screen"/>.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default)
{
    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public float Scroll { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public string? Text { get; init; }
}
