namespace Korvelin.Platform;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Blends two colours; <paramref name="t"/> is held between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t),
        Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t),
        Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
