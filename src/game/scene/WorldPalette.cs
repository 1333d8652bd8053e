namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The colours that the effects of the board and of the night have in common.</summary>
internal static class WorldPalette
{
    public static Color Gold => Color.Rgb(0xFFC928);

    /// <summary>Rays and stars.</summary>
    public static Color Shine => Color.Rgb(0xFFF08A);

    public static Color Water => Color.Rgb(0x8FE3F5);

    public static Color FireYellow => Color.Rgb(0xFFE566);

    public static Color FireRed => Color.Rgb(0xFF4E1F);

    public static Color Firelight => Color.Rgb(0xFF9A3C);

    /// <summary>The puff that a dragon goes up in.</summary>
    public static Color DragonSmoke => Color.Rgb(0xFFE2C4);
}
