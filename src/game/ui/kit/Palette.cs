namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The interface's colours, the same as its art's.</summary>
public static class Palette
{
    /// <summary>The outline of everything.</summary>
    public static Color Ink => Color.Rgb(0x2B2140);

    public static Color Parchment => Color.Rgb(0xFFF3D6);

    /// <summary>Writing on parchment.</summary>
    public static Color Sepia => Color.Rgb(0x5C361C);

    /// <summary>Writing on parchment that matters less.</summary>
    public static Color Wood => Color.Rgb(0x9A5F2E);

    public static Color Gold => Color.Rgb(0xFFC93C);

    public static Color Green => Color.Rgb(0x4CC24A);

    public static Color Blue => Color.Rgb(0x3C9BF0);

    public static Color Red => Color.Rgb(0xF0554A);

    /// <summary>What lies over the game behind a popup.</summary>
    public static Color Dim => Color.Rgb(0x1A1230, 0.74f);
}
