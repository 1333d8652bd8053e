using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>What a visual draws with. Rectangles are in the visual's own space, with y up.</summary>
public sealed partial class Painter : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>How sharply a mask's alpha turns from nothing to everything above its cutoff.</summary>
    private const float MaskSharpness = 12;

    private readonly QuadBatch _batch = new();
    private readonly Dictionary<float, SKColorFilter> _cutoffs = [];
    private readonly SKPaint _paint = new();
    private Rect _window;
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

    internal RasterCache Rasters { get; } = new();

    internal DrawTally Drawn { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        color *= Tint;
        if (color.A < FaintestAlpha || rect.IsEmpty)
            return;

        Count(rect.Width * rect.Height, _toWindow);
        var paint = Paint(color, isSmooth: cornerRadius > 0);
        if (cornerRadius > 0)
            OwnCanvas().DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
        else
            OwnCanvas().DrawRect(ToSkia(rect), paint);
    }

    /// <summary>Confines drawing to a rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect rect)
    {
        var canvas = OwnCanvas();
        canvas.Save();
        canvas.ClipRect(ToSkia(rect));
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
        var canvas = OwnCanvas();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
        return new ClipScope(this);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _paint.Dispose();
        Rasters.Dispose();
        foreach (var filter in _cutoffs.Values)
            filter.Dispose();
    }

    internal static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);

    internal void BeginFrame(SKCanvas canvas, Vector2 windowSize, float windowScale)
    {
        (_batch.Canvas, _window, Drawn) = (canvas, new Rect(Vector2.Zero, windowSize), default);
        Rasters.BeginFrame(canvas, windowScale);
    }

    /// <summary>Prepares for one visual.</summary>
    /// <param name="toWindow">From its own space (y up) to window pixels (y down).</param>
    internal void Begin(in Matrix3x2 toWindow, Color color, Material? material = null)
    {
        _toWindow = toWindow;
        var axes = new Vector2(
            new Vector2(toWindow.M11, toWindow.M12).Length(), new Vector2(toWindow.M21, toWindow.M22).Length());
        PixelsPerUnit = MathF.Max(axes.X, axes.Y);
        Tint = material is null ? color : color * material.Color * Color.White.WithAlpha(material.Intensity);
        _glow = material?.GlowPower ?? 0;
        _maskFilter = null;
        _blend = material?.Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    /// <summary>
    /// Prepares to erase a mask's shape, where it is more opaque than the cutoff, from the layer being drawn.
    /// </summary>
    internal void BeginMask(in Matrix3x2 toWindow, float cutoff)
    {
        Begin(toWindow, Color.White);
        _blend = SKBlendMode.DstOut;
        if (_cutoffs.TryGetValue(cutoff, out _maskFilter))
            return;

        _maskFilter = _cutoffs[cutoff] = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, MaskSharpness, -cutoff * MaskSharpness,
        ]);
    }

    /// <summary>The surface in window pixels, with every sprite so far drawn on it.</summary>
    internal SKCanvas WindowCanvas()
    {
        _batch.Flush();
        _batch.Canvas.ResetMatrix();
        return _batch.Canvas;
    }

    /// <summary>The same, but set to the visual's own space with y down.</summary>
    internal SKCanvas OwnCanvas()
    {
        var (canvas, m) = (WindowCanvas(), Downward(_toWindow));
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return canvas;
    }

    /// <summary>The shared paint, set up to draw an image as faded as the visual is.</summary>
    /// <param name="share">A further fading, from 0 to 1.</param>
    internal SKPaint ImagePaint(float share = 1) => Paint(Color.White.WithAlpha(Tint.A * share), isSmooth: false);

    // Skia's y runs down, so the visual's own y is turned over: in its rectangles, and before its matrix applies.
    private static Rect Downward(Rect rect) => rect with { Y = -rect.Max.Y };

    private static Matrix3x2 Downward(in Matrix3x2 toWindow) =>
        toWindow with { M21 = -toWindow.M21, M22 = -toWindow.M22 };

    private SKPaint Paint(Color color, bool isSmooth)
    {
        (_paint.Color, _paint.BlendMode, _paint.IsAntialias) = (color.ToArgb(), _blend, isSmooth);
        return _paint;
    }

    private void Count(float area, in Matrix3x2 toWindow) =>
        Drawn = Drawn.Add(MathF.Abs(area * toWindow.GetDeterminant()), _window.Width * _window.Height);

    /// <summary>Ends a clip when disposed.</summary>
    public readonly struct ClipScope(Painter painter) : IDisposable
    {
        public void Dispose() => painter.WindowCanvas().Restore();
    }
}
