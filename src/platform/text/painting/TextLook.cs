using System.Collections.Immutable;

namespace Korvelin.Platform;

/// <summary>All that decides a text's pixels: two equal looks paint the same picture.</summary>
/// <param name="Alignment">0 sets lines flush left, 1 flush right.</param>
internal readonly record struct TextLook(
    RichText Text,
    TextLayout Layout,
    float Alignment,
    Color Color,
    TextOutline Outline,
    TextShadow Shadow,
    TextGlow Glow,
    int VisibleCharacters,
    ImmutableDictionary<int, Color> LinkColors)
{
    /// <summary>Ems by which stacked accents and swashes may reach beyond their line.</summary>
    private const float Overhang = 0.4f;

    /// <summary>How far, in radii, a glow's blur still shows.</summary>
    private const float GlowReach = 2;

    /// <summary>How far ink can lie outside the layout's extent, in design units.</summary>
    public float Margin =>
        Layout.FontSize * Overhang + Outline.Width + MathF.Max(Shadow.Offset.Length(), Glow.Radius * GlowReach);

    public bool HasGlow => Glow.Radius > 0 && Glow.Color.A > 0;

    public Color ColorOf(CharacterStyle style) =>
        style.Link is { } link && LinkColors.TryGetValue(link, out var color) ? color : style.Color ?? Color;
}
