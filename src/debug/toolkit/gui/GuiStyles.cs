namespace Korvelin.Utilities;

/// <summary>How a toggle looks.</summary>
public enum ToggleStyle
{
    Check,

    /// <summary>A push button that stays pressed while it is on.</summary>
    Button,
}

/// <summary>The size and colour of a label. The typeface is bold throughout, so emphasis is a colour.</summary>
public sealed record GuiTextStyle(float Size, Color Color)
{
    public static GuiTextStyle Plain { get; } = new(12, Color.Rgb(0xE8E4F4));

    public static GuiTextStyle Emphasis { get; } = Plain with { Color = Color.Rgb(0xFFD36B) };

    public static GuiTextStyle Failure { get; } = Plain with { Color = Color.Rgb(0xFF8A80) };
}

/// <summary>The measures and colours that all controls share, in GUI units.</summary>
internal static class GuiSkin
{
    public const float RowHeight = 22;
    public const float Spacing = 3;
    public const float BoxPadding = 4;
    public const float TextInset = 4;
    public const float CornerRadius = 4;
    public const float DisabledAlpha = 0.4f;

    public static Color Box => Color.White.WithAlpha(0.06f);

    public static Color Control => Color.Rgb(0x4A4270);

    public static Color Hovered => Color.Rgb(0x5D548A);

    public static Color Accent => Color.Rgb(0x2F7FCB);

    public static Color Well => Color.Rgb(0x120E1E);

    public static Image AddFill(this SceneObject target, Color color) =>
        target.Add(new Image { Color = color, CornerRadius = CornerRadius });

    public static Label AddText(this SceneObject target, Vector2 align) => target.Add(new Label
    {
        Size = GuiTextStyle.Plain.Size,
        Color = GuiTextStyle.Plain.Color,
        Align = align,
        Wrap = false,
    });
}
