namespace Korvelin.Platform;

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
    Home,
    End,
    A,
    C,
    V,
    X,
    F8,
}
