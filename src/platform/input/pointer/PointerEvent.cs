namespace Korvelin.Platform;

/// <summary>The state of the pointer, as handlers are told of it. Positions are pixels of the screen, y up.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the previous drag event, or since the press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public float Scroll { get; init; }

    /// <summary>True on a release that the player did not make, such as when the window loses the focus.</summary>
    public bool IsCanceled { get; init; }
}
