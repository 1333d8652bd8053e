namespace Korvelin.Core;

/// <summary>The colours of the screens that belong to no one game: splashes, the spinner and system cards.</summary>
public static class SystemPalette
{
    /// <summary>Outlines, and whatever dims the screen.</summary>
    public static Color Ink => Color.Rgb(0x2B2140);

    /// <summary>Writing on parchment.</summary>
    public static Color Brown => Color.Rgb(0x5A3A22);

    /// <summary>What shows behind a splash as it fades.</summary>
    public static Color OffWhite => Color.Rgb(0xFFFFFB);

    /// <summary>The ground of an advert.</summary>
    public static Color Plum => Color.Rgb(0x33285A);

    public static Color Violet => Color.Rgb(0x7B5CD6);

    public static Color Gold => Color.Rgb(0xFFC93C);
}
