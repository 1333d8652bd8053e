using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Rasterizes each sprite once per window scale, and again only if shown much larger or smaller.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>How far an image may be enlarged before the next sharper one is made.</summary>
    private const float GreatestEnlargement = 1.25f;

    private const int SmallestLevel = -2;
    private const int LargestLevel = 2;

    /// <summary>An image of more pixels gets a sheet to itself.</summary>
    private const int MostSharedPixels = 320 * 320;

    /// <summary>Frames between two searches for backdrops that are no longer shown.</summary>
    private const int SweepInterval = 90;

    // Shared sheets are tall, because each height of image opens a row of its own, and short rows waste less.
    private const int SheetWidth = 1024;
    private const int TallestSheet = 2048;
    private const int ShortestSheet = 512;

    private readonly Dictionary<(Sprite Sprite, int Level, bool IsSilhouette), Raster?> _rasters = [];
    private readonly ConcurrentDictionary<(Sprite Sprite, float Scale), Lazy<Pixels?>> _prepared = new();
    private readonly List<Sheet> _sheets = [];
    private SKCanvas _canvas = null!;
    private float _windowScale;
    private int _frame;

    /// <param name="windowScale">Pixels per design unit. Changing it drops every image.</param>
    public void BeginFrame(SKCanvas canvas, float windowScale)
    {
        if (windowScale != _windowScale && _rasters.Count > 0)
            Dispose();
        (_canvas, _windowScale) = (canvas, windowScale);
        if (++_frame % SweepInterval == 0)
            DropUnusedBackdrops();
    }

    /// <summary>Paints a sprite at its design size before it is asked for. Any thread may call this.</summary>
    public void Prepare(Sprite sprite, float windowScale) =>
        _ = _prepared.GetOrAdd((sprite, windowScale), new Lazy<Pixels?>(() => Pixels.Paint(sprite, windowScale))).Value;

    /// <summary>The image to draw at a scale in pixels per design unit; null for a sprite with nothing in it.</summary>
    public Raster? Get(Sprite sprite, float scale, bool asSilhouette = false)
    {
        var wanted = MathF.Ceiling(MathF.Log2(scale / (_windowScale * GreatestEnlargement)));
        var key = (sprite, Level: (int)Math.Clamp(wanted, SmallestLevel, LargestLevel), asSilhouette);
        if (!_rasters.TryGetValue(key, out var raster))
            _rasters[key] = raster = Rasterize(sprite, MathF.ScaleB(_windowScale, key.Level), asSilhouette);
        raster?.LastFrame = _frame;
        return raster;
    }

    public void Dispose()
    {
        _sheets.ForEach(static sheet => sheet.Dispose());
        _sheets.Clear();
        _rasters.Clear();

        // Another thread may still be painting one of these, so their finalizers free them.
        _prepared.Clear();
    }

    // Each is as large as the window, and the splashes never come back.
    private void DropUnusedBackdrops()
    {
        foreach (var (key, raster) in _rasters)
        {
            if (raster is { IsAlone: true, Shape.IsOpaque: true } && _frame - raster.LastFrame > SweepInterval)
            {
                _rasters.Remove(key);
                _sheets.Remove(raster.Sheet);
                raster.Sheet.Dispose();
            }
        }
    }

    private Raster? Rasterize(Sprite sprite, float scale, bool asSilhouette)
    {
        using var pixels = !asSilhouette && _prepared.TryRemove((sprite, scale), out var prepared)
            ? prepared.Value
            : Pixels.Paint(sprite, scale, asSilhouette);
        return pixels is null ? null : Upload(pixels);
    }

    // In a small window nearly all art fits on the first sheet, so a second need not be as large.
    private SKSizeI NextSharedSize()
    {
        var isFirst = _rasters.Values.All(raster => raster is not { IsAlone: false });
        var height = isFirst ? TallestSheet : (int)(TallestSheet * _windowScale * _windowScale);
        return new SKSizeI(SheetWidth, Math.Clamp(height, ShortestSheet, TallestSheet));
    }

    private Raster Upload(Pixels pixels)
    {
        var image = pixels.Image;
        var size = new SKSizeI(image.Width + 2 * Sheet.Gutter, image.Height + 2 * Sheet.Gutter);
        var canShare = size.Width * size.Height <= MostSharedPixels
            && size.Width <= SheetWidth && size.Height <= ShortestSheet;
        foreach (var sheet in _sheets)
        {
            if (canShare && sheet.TryAdd(image) is { } source)
                return new Raster(sheet, source, pixels.Shape);
        }

        var fresh = new Sheet(_canvas.Context, canShare ? NextSharedSize() : size);
        _sheets.Add(fresh);
        return new Raster(fresh, fresh.TryAdd(image)!.Value, pixels.Shape) { IsAlone = !canShare };
    }
}
