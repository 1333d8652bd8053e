/*
 * Gives controls one set of measures and colours, plus two helpers that attach a rounded fill or a
 * plain label to a scene object. Both return the new component, so a control can keep it and
 * restyle it in later passes.
 */
namespace Korvelin.Utilities;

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

    /// <summary>
    /// Starts on one line; controls that need wrapping switch it on themselves.
    /// </summary>
    public static Label AddText(this SceneObject target, Vector2 align) => target.Add(new Label
    {
        Size = GuiTextStyle.Plain.Size,
        Color = GuiTextStyle.Plain.Color,
        Align = align,
        Wrap = false,
    });
}
