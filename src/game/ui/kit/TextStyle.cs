namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A way of writing. Vary one with <c>with</c>; every text shrinks to fit its rectangle.</summary>
/// <param name="Size">The largest size, in design units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    private const float OutlineShare = 0.1f;
    private const float ShadowShare = 0.07f;

    /// <summary>On a ribbon.</summary>
    public static TextStyle Title { get; } = new(72, Color.White) { IsOutlined = true };

    /// <summary>On a button, or straight over the game.</summary>
    public static TextStyle Caption { get; } = new(60, Color.White) { IsOutlined = true };

    /// <summary>A count or a score.</summary>
    public static TextStyle Number { get; } = new(84, Color.White) { IsOutlined = true };

    /// <summary>Sentences on parchment or in a bubble.</summary>
    public static TextStyle Body { get; } = new(48, Palette.Sepia) { Wrap = true };

    /// <summary>A short label on parchment.</summary>
    public static TextStyle Note { get; } = new(38, Palette.Wood);

    /// <summary>Whether the letters have the art's outline and a drop under them.</summary>
    public bool IsOutlined { get; init; }

    public bool Wrap { get; init; }

    public Label ApplyTo(Label label)
    {
        (label.Size, label.Color, label.Wrap) = (Size, Color, Wrap);
        if (IsOutlined)
        {
            label.Outline = new TextOutline(Palette.Ink, Size * OutlineShare);
            label.Shadow = new TextShadow(Palette.Ink, new Vector2(0, -Size * ShadowShare));
        }

        return label;
    }
}
