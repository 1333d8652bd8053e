using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Korvelin.Platform;

/// <summary>One installed font, ready both to shape and to draw. Immutable, so any thread may use it.</summary>
internal sealed class FontFace
{
    public FontFace(SKTypeface typeface, float thickening)
    {
        Typeface = typeface;
        Thickening = thickening;

        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public int UnitsPerEm { get; }

    /// <summary>Width in ems of a round pen drawn along every glyph, to bring a light face up to weight.</summary>
    public float Thickening { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
