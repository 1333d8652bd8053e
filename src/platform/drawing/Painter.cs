using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>What a visual draws with. Rectangles are in the visual's own space, with y up.</summary>
public sealed partial class Painter : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _rasters = new();
    private readonly TintFilters _filters = new();
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _fillPaint = new();
    private Matrix3x2 _toWindow;
    private SKBlendMode _blend;
    private float _glow;
    private SKColorFilter? _maskFilter;

    internal Painter()
    {
    }

    /// <summary>The visual's colour times its material's and its groups' fading.</summary>
    public Color Tint { get; private set; }

    /// <summary>Window pixels to one unit of the visual's own space.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The surface, set to the visual's own space but with y down.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    internal DrawTally Drawn { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        color *= Tint;
        if (color.A < FaintestAlpha || rect.IsEmpty)
            return;

        Count(rect.Size);
        _fillPaint.Color = color.ToArgb();
        _fillPaint.BlendMode = _blend;
        _fillPaint.IsAntialias = cornerRadius > 0;
        if (cornerRadius > 0)
            Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, _fillPaint);
        else
            Canvas.DrawRect(ToSkia(rect), _fillPaint);
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        color *= Tint;
        var stretch = rect.Size / sprite.Size;
        var scale = MathF.Max(stretch.X, stretch.Y) * PixelsPerUnit;
        if (color.A < FaintestAlpha || !(scale > 0) || _rasters.Get(sprite, scale) is not { } raster)
            return;

        var (whole, region) = (ToSkia(rect), raster.Region);
        var target = SKRect.Create(
            whole.Left + region.X * rect.Width,
            whole.Top + region.Y * rect.Height,
            region.Width * rect.Width,
            region.Height * rect.Height);
        Count(new(target.Width, target.Height));
        Canvas.DrawImage(raster.Image, target, Smooth, ImagePaint(color, raster.IsOpaque));
    }

    /// <summary>Stretches a sprite over a rectangle and then moves it, keeping the same raster.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, in Matrix3x2 placing)
    {
        SetMatrix(placing * _toWindow);
        DrawSprite(sprite, rect, color);
        SetMatrix(_toWindow);
    }

    /// <summary>Stretches the middle of a sliced sprite over a rectangle; its borders keep their size.</summary>
    /// <param name="borderScale">The visual's units to one design unit of the borders.</param>
    public void DrawSliced(Sprite sprite, Rect rect, float borderScale = 1)
    {
        // Borders that would not fit shrink together, so that corners stay round.
        var room = rect.Size / Vector2.Max(sprite.Slice.Total, Vector2.One);
        borderScale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var scale = borderScale * PixelsPerUnit;
        if (Tint.A < FaintestAlpha || !(scale > 0) || _rasters.Get(sprite, scale) is not { Image: var image })
            return;

        Count(rect.Size);
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var slice = sprite.Slice;
        var left = Math.Min((int)MathF.Round(slice.Left * density.X), image.Width - 1);
        var top = Math.Min((int)MathF.Round(slice.Top * density.Y), image.Height - 1);
        var middle = new SKRectI(
            left,
            top,
            Math.Max(image.Width - (int)MathF.Round(slice.Right * density.X), left + 1),
            Math.Max(image.Height - (int)MathF.Round(slice.Bottom * density.Y), top + 1));

        var pixel = new Vector2(borderScale) / density;
        SetMatrix(Matrix3x2.CreateScale(pixel) * _toWindow);
        var target = ToSkia(new Rect(rect.Min / pixel, rect.Size / pixel));
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, ImagePaint(Tint));
        SetMatrix(_toWindow);
    }

    /// <summary>Confines drawing to a rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect rect)
    {
        Canvas.Save();
        Canvas.ClipRect(ToSkia(rect));
        return new ClipScope(this);
    }

    /// <summary>Confines drawing to a share of a rectangle, swept clockwise from the top like a clock's hand.</summary>
    public ClipScope ClipSector(Rect rect, float share)
    {
        var circle = ToSkia(Rect.Around(rect.Center, new Vector2(rect.Size.Length())));
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, startAngle: -90, sweepAngle: share * 360, forceMoveTo: false);
        using var sector = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(sector, antialias: true);
        return new ClipScope(this);
    }

    public void Dispose()
    {
        _imagePaint.Dispose();
        _fillPaint.Dispose();
        _filters.Dispose();
        _rasters.Dispose();
    }

    internal static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);

    internal void BeginFrame(SKCanvas canvas, float windowScale) =>
        (Canvas, _rasters.WindowScale, Drawn) = (canvas, windowScale, default);

    internal void Count(Vector2 s) => Drawn = Drawn.Add(MathF.Abs(s.X * s.Y * _toWindow.GetDeterminant()), 540*960);

    /// <summary>Prepares for one visual.</summary>
    /// <param name="toWindow">From its own space (y up) to window pixels (y down).</param>
    internal void Begin(in Matrix3x2 toWindow, Color color, Material? material = null)
    {
        _toWindow = toWindow;
        SetMatrix(toWindow);
        var axes = new Vector2(
            new Vector2(toWindow.M11, toWindow.M12).Length(), new Vector2(toWindow.M21, toWindow.M22).Length());
        PixelsPerUnit = MathF.Max(axes.X, axes.Y);
        Tint = material is null ? color : color * material.Color * Color.White.WithAlpha(material.Intensity);
        _glow = material?.GlowPower ?? 0;
        _maskFilter = null;
        _blend = material?.Blend switch
        {
            BlendMode.Additive => SKBlendMode.Plus,
            BlendMode.Multiply => SKBlendMode.Multiply,
            _ => SKBlendMode.SrcOver,
        };
    }

    /// <summary>Prepares to erase a mask's shape from the layer being drawn.</summary>
    internal void BeginMask(in Matrix3x2 toWindow, float cutoff)
    {
        Begin(toWindow, Color.White);
        (_blend, _maskFilter) = (SKBlendMode.DstOut, _filters.Cutoff(cutoff));
    }

    /// <summary>The shared paint, set up to draw an image in a colour.</summary>
    internal SKPaint ImagePaint(Color color, bool isOpaque = false)
    {
        _imagePaint.Color = Color.White.WithAlpha(color.A).ToArgb();
        _imagePaint.ColorFilter = _maskFilter ?? _filters.Tint(color, _glow);
        _imagePaint.BlendMode = isOpaque && color.A >= 1 && _blend == SKBlendMode.SrcOver ? SKBlendMode.Src : _blend;
        return _imagePaint;
    }

    // Skia's y runs down, so the visual's own y is turned over before its matrix applies.
    private void SetMatrix(in Matrix3x2 m) =>
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    /// <summary>Ends a clip when disposed.</summary>
    public readonly struct ClipScope(Painter painter) : IDisposable
    {
        public void Dispose() => painter.Canvas.Restore();
    }
}
