namespace Korvelin.Utilities;

/// <summary>The size and colour of a label. The typeface is bold throughout, so emphasis is a colour.</summary>
public sealed record GuiTextStyle(float Size, Color Color)
{
    public static GuiTextStyle Plain { get; } = new(12, Color.Rgb(0xE8E4F4));

    public static GuiTextStyle Emphasis { get; } = Plain with { Color = Color.Rgb(0xFFD36B) };

    public static GuiTextStyle Failure { get; } = Plain with { Color = Color.Rgb(0xFF8A80) };
}
