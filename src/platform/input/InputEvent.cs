namespace Korvelin.Platform;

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
