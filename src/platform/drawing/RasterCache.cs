using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>A sprite turned into pixels.</summary>
/// <param name="Region">The part of the sprite that the image covers, as shares of its size, with y down.</param>
internal sealed record Raster(SKImage Image, Rect Region, bool IsOpaque);

/// <summary>Rasterizes each sprite once per window scale, and again only if shown much larger or smaller.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>How far an image may be enlarged before the next sharper one is made.</summary>
    private const float GreatestEnlargement = 1.25f;

    private const int SmallestLevel = -2;
    private const int LargestLevel = 2;
    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Level), Raster?> _rasters = [];

    /// <summary>Pixels per design unit. Changing it drops every image.</summary>
    public float WindowScale
    {
        get;
        set
        {
            if (value != field)
                Dispose();
            field = value;
        }
    }

    /// <summary>The image to draw at a scale in pixels per design unit; null for a sprite with nothing in it.</summary>
    public Raster? Get(Sprite sprite, float scale)
    {
        var wanted = MathF.Ceiling(MathF.Log2(scale / (WindowScale * GreatestEnlargement)));
        var level = (int)Math.Clamp(wanted, SmallestLevel, LargestLevel);
        if (!_rasters.TryGetValue((sprite, level), out var raster))
            _rasters[(sprite, level)] = raster = Rasterize(sprite, MathF.ScaleB(WindowScale, level));
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster?.Image.Dispose();
        _rasters.Clear();
    }

    private static Raster? Rasterize(Sprite sprite, float scale)
    {
        if (sprite.Picture is not { } picture)
            return null;

        var size = Vector2.Clamp(Vector2.Round(sprite.Size * scale), Vector2.One, new Vector2(LongestSide));
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            canvas.DrawPicture(picture);
        }

        // Every covered pixel costs time on a software rasterizer, so empty margins are cut away.
        var (used, isOpaque) = Survey(bitmap);
        if (used.IsEmpty)
            return null;
        if (sprite.IsSliced)
            used = bitmap.Info.Rect;

        using var pixels = bitmap.PeekPixels();
        using var subset = pixels.ExtractSubset(used);
        var region = new Rect(new Vector2(used.Left, used.Top) / size, new Vector2(used.Width, used.Height) / size);
        return new Raster(SKImage.FromPixelCopy(subset), region, isOpaque);
    }

    /// <summary>Finds the pixels in use, with one clear pixel round them so that turned edges stay smooth.</summary>
    private static (SKRectI Used, bool IsOpaque) Survey(SKBitmap bitmap)
    {
        const uint opaque = 0xFF000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        var used = right == 0
            ? SKRectI.Empty
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
        return (used, !pixels.ContainsAnyExceptInRange(opaque, uint.MaxValue));
    }
}
