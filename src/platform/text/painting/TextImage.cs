using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>A text painted once at the size it has on screen, so that a frame draws it as a single image.</summary>
internal sealed class TextImage : IDisposable
{
    /// <summary>Scales that differ by less than this share count as the same.</summary>
    private const float ScaleTolerance = 0.002f;

    /// <summary>How far an animation may magnify the image before it is painted anew.</summary>
    private const float MaxStretch = 1.4f;

    /// <summary>How far a channel may fade from the painted colour before the text is painted anew.</summary>
    private const float MaxFade = 0.12f;

    private const float MaxSidePixels = 4096;

    private SKImage? _image;
    private SKImage? _halo;
    private TextLook _look;
    private float _paintedScale;
    private float _previousScale;
    private Color _previousColor;

    /// <param name="topLeft">Where the text begins in the space of the painter's canvas.</param>
    /// <param name="glow">How brightly, from 0 to 1, the look's glow shines.</param>
    public void Draw(Painter painter, in TextLook look, Vector2 topLeft, float glow = 0)
    {
        var extent = look.Layout.Size + new Vector2(2 * look.Margin);
        var maxScale = MaxSidePixels / MathF.Max(extent.X, extent.Y);
        var scale = MathF.Min(painter.PixelsPerUnit, maxScale);
        if (scale < ScaleTolerance)
            return;

        // While its scale animates, a text is painted no smaller than its usual size and stretched from that.
        var isAtRest = scale == _previousScale;
        _previousScale = scale;

        // For speed a fading colour is followed in steps, and met exactly once it stands still.
        var mayLag = look.Color != _previousColor && IsNear(look.Color, _look.Color);
        _previousColor = look.Color;
        var hasChanged = (mayLag ? look with { Color = _look.Color } : look) != _look;
        if (hasChanged || (isAtRest ? !IsNear(scale, _paintedScale) : scale > _paintedScale * MaxStretch))
            Repaint(look, extent, isAtRest ? scale : Math.Clamp(Screen.PixelsPerDesignUnit, scale, maxScale));

        var canvas = painter.OwnCanvas();
        canvas.Translate(topLeft.X - look.Margin, topLeft.Y - look.Margin);
        canvas.Scale(1 / _paintedScale);

        // Upright and at its own size, the image stays sharp only on whole pixels.
        var matrix = canvas.TotalMatrix;
        if (IsNear(matrix.ScaleX, 1) && IsNear(matrix.ScaleY, 1) && matrix.SkewX == 0)
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));

        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (_halo is not null && glow > 0)
            canvas.DrawImage(_halo, 0, 0, sampling, painter.ImagePaint(glow));
        canvas.DrawImage(_image, 0, 0, sampling, painter.ImagePaint());
    }

    /// <summary>Frees the pixels. Drawing again paints them again.</summary>
    public void Dispose()
    {
        _image?.Dispose();
        _halo?.Dispose();
        (_image, _halo, _look) = (null, null, default);
    }

    private static bool IsNear(float a, float b) => MathF.Abs(a - b) <= b * ScaleTolerance;

    private static bool IsNear(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < MaxFade && MathF.Abs(a.G - b.G) < MaxFade && MathF.Abs(a.B - b.B) < MaxFade;

    private void Repaint(in TextLook look, Vector2 extent, float scale)
    {
        var (width, height) = ((int)(extent.X * scale) + 1, (int)(extent.Y * scale) + 1);
        _image?.Dispose();
        _halo?.Dispose();
        (_image, _look, _paintedScale) = (Paint(TextPainter.Paint, look, width, height, scale), look, scale);

        // Kept apart from the letters, so that a glow can brighten and fade at no cost.
        _halo = look.HasGlow ? Paint(TextPainter.PaintGlow, look, width, height, scale) : null;
    }

    private static SKImage Paint(TextPainter.Painting painting, in TextLook look, int width, int height, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(look.Margin, look.Margin);
        painting(surface.Canvas, look);
        return surface.Snapshot();
    }
}
