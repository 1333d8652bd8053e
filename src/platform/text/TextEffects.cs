namespace Korvelin.Platform;

/// <summary>A rim round the letters, Width design units thick. It thins as the text shrinks to fit.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A hard copy of the letters and their outline behind them, moved by Offset design units, y up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);

/// <summary>
/// A soft light round the letters, reaching about Radius design units beyond them. It shines only as brightly as the
/// label's material's glow power says, which lets an animation make it breathe without painting the text again.
/// </summary>
public readonly record struct TextGlow(Color Color, float Radius);
