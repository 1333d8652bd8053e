namespace Korvelin.Utilities;

/// <summary>The eight directions on a grid; each diagonal is the union of its two sides.</summary>
[Flags]
public enum Direction
{
    None = 0,
    Left = 2,
    Top = 4,
    Right = 8,
    Bottom = 16,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomRight = Bottom | Right,
    BottomLeft = Bottom | Left,
}
