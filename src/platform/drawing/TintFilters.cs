using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Keeps the colour filters that tint images, so that a steady frame makes none.</summary>
internal sealed class TintFilters : IDisposable
{
    /// <summary>Tints are rounded to this many steps a channel, so that fades keep meeting the same filters.</summary>
    private const int Steps = 63;

    private const int MostKept = 4096;

    /// <summary>How sharply a mask's alpha turns from nothing to everything above its cutoff.</summary>
    private const float MaskSharpness = 12;

    private readonly Dictionary<(int R, int G, int B, int Glow), SKColorFilter> _tints = [];
    private readonly Dictionary<float, SKColorFilter> _cutoffs = [];

    /// <summary>The filter for a tint's red, green and blue; null when it would change nothing.</summary>
    public SKColorFilter? Tint(Color tint, float glow)
    {
        var key = (R: Round(tint.R), G: Round(tint.G), B: Round(tint.B), Glow: Round(glow));
        if (key == (Steps, Steps, Steps, 0))
            return null;
        if (_tints.TryGetValue(key, out var filter))
            return filter;

        if (_tints.Count >= MostKept)
            Dispose();
        var (r, g, b, white) =
            (key.R / (float)Steps, key.G / (float)Steps, key.B / (float)Steps, key.Glow / (float)Steps);
        return _tints[key] = key.Glow == 0
            ? SKColorFilter.CreateBlendMode(new Color(r, g, b).ToArgb(), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(
            [
                r * (1 - white), 0, 0, 0, white,
                0, g * (1 - white), 0, 0, white,
                0, 0, b * (1 - white), 0, white,
                0, 0, 0, 1, 0,
            ]);
    }

    /// <summary>The filter that makes a mask solid where its alpha is above the cutoff, and clear elsewhere.</summary>
    public SKColorFilter Cutoff(float cutoff)
    {
        if (_cutoffs.TryGetValue(cutoff, out var filter))
            return filter;

        return _cutoffs[cutoff] = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, MaskSharpness, -cutoff * MaskSharpness,
        ]);
    }

    public void Dispose()
    {
        foreach (var filter in _tints.Values.Concat(_cutoffs.Values))
            filter.Dispose();
        _tints.Clear();
        _cutoffs.Clear();
    }

    private static int Round(float channel) => (int)(Maths.Clamp01(channel) * Steps + 0.5f);
}
