namespace Korvelin.Platform;

/// <summary>How a picture is combined with what lies behind it.</summary>
public enum BlendMode
{
    Normal,

    /// <summary>Adds light, for glows and fire.</summary>
    Additive,
}

/// <summary>A look that many visuals share: changing it changes them all.</summary>
public sealed record Material
{
    /// <summary>Multiplies the colour of every user.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the strength of every user, as of a light.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>
    /// How far, from 0 to 1, a sprite's colours are washed towards white, or how brightly a label's
    /// <see cref="TextGlow"/> shines.
    /// </summary>
    public float GlowPower { get; set; }

    public BlendMode Blend { get; init; }

    /// <summary>Draws outside the enclosing <see cref="RectClip"/> instead of inside it.</summary>
    public bool InvertsClip { get; init; }
}
