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
