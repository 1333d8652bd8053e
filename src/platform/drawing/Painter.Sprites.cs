using SkiaSharp;

namespace Korvelin.Platform;

public sealed partial class Painter
{
    /// <summary>Pixels. Skia's own rasterizer skips a triangle whose source has no area.</summary>
    private const float ThinnestSource = 0.01f;

    /// <summary>Pixels by which a picture may be off without anybody being able to tell.</summary>
    private const float UnseenShift = 0.02f;

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color) => DrawWhole(sprite, rect, color * Tint, _toWindow);

    /// <summary>Stretches a sprite over a rectangle and then moves it, keeping the same raster.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, in Matrix3x2 placing) =>
        DrawWhole(sprite, rect, color * Tint, placing * _toWindow);

    /// <summary>Stretches the middle of a sliced sprite over a rectangle; its borders keep their size.</summary>
    /// <param name="borderScale">The visual's units to one design unit of the borders.</param>
    public void DrawSliced(Sprite sprite, Rect rect, float borderScale = 1)
    {
        // Borders that would not fit shrink together, so that corners stay round.
        var room = rect.Size / Vector2.Max(sprite.Slice.Total, Vector2.One);
        borderScale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var scale = borderScale * PixelsPerUnit;
        if (!IsSeen(rect, Tint, scale, _toWindow) || Rasters.Get(sprite, scale) is not var (sheet, source, shape))
            return;

        var (whole, pixel) = (Downward(rect), sprite.Size * borderScale / source.Size);
        var (before, after) = (shape.Middle.Min, source.Size - shape.Middle.Max);
        var inner = whole.Min + before * pixel;
        ReadOnlySpan<Vector2> cuts = [source.Min, source.Min + before, source.Max - after, source.Max];
        ReadOnlySpan<Vector2> places = [whole.Min, inner, Vector2.Max(inner, whole.Max - after * pixel), whole.Max];

        // What is stretched is read half a pixel clear of the borders, which would otherwise smear into it.
        var start = cuts[1] + Vector2.Min(before, new Vector2(0.5f));
        var end = Vector2.Max(cuts[2] - Vector2.Min(after, new Vector2(0.5f)), start + new Vector2(ThinnestSource));
        var stretched = Rect.FromCorners(start, end);

        var area = 0f;
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var (cut, target) = (Patch(cuts, column, row), Patch(places, column, row));
            if (target.IsEmpty || (shape.IsHollow && (column, row) == (1, 1)))
                continue;

            cut = column == 1 ? cut with { X = stretched.X, Width = stretched.Width } : cut;
            cut = row == 1 ? cut with { Y = stretched.Y, Height = stretched.Height } : cut;
            _batch.Add(new QuadBatch.Style(sheet, _blend, _maskFilter), cut, target, Downward(_toWindow), Tint);
            area += target.Width * target.Height;
        }

        Count(area, _toWindow);

        static Rect Patch(ReadOnlySpan<Vector2> lines, int column, int row) => Rect.FromCorners(
            new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private static bool IsPixelForPixel(Vector2 pixels, Rect target, in Matrix3x2 placing)
    {
        var (from, to) = (Vector2.Transform(target.Min, placing), Vector2.Transform(target.Max, placing));
        var offGrid = Vector2.Distance(from, Vector2.Round(from)) + Vector2.Distance(to - from, pixels);
        return placing is { M12: 0, M21: 0 } && offGrid < UnseenShift;
    }

    private bool IsSeen(Rect rect, Color color, float scale, in Matrix3x2 toWindow) =>
        color.A >= FaintestAlpha && scale > 0 && !rect.Transform(toWindow).Intersect(_window).IsEmpty;

    private void DrawWhole(Sprite sprite, Rect rect, Color color, in Matrix3x2 toWindow)
    {
        var stretch = rect.Size / sprite.Size;
        var scale = MathF.Max(stretch.X, stretch.Y) * PixelsPerUnit;
        if (!IsSeen(rect, color, scale, toWindow))
            return;

        DrawRaster(Rasters.Get(sprite, scale), rect, color, toWindow);

        // For speed a glow is a white copy laid on top: a colour filter would cost every glowing dragon a draw call.
        var glow = new Color(1, 1, 1, color.A * _glow);
        if (_glow >= FaintestAlpha)
            DrawRaster(Rasters.Get(sprite, scale, asSilhouette: true), rect, glow, toWindow);
    }

    private void DrawRaster(Raster? raster, Rect rect, Color color, in Matrix3x2 toWindow)
    {
        if (raster is not var (sheet, source, shape))
            return;

        var target = new Rect(Downward(rect).Min + shape.Region.Min * rect.Size, shape.Region.Size * rect.Size);
        var blend = shape.IsOpaque && color.A >= 1 && _blend == SKBlendMode.SrcOver ? SKBlendMode.Src : _blend;
        var placing = Downward(toWindow);
        var isExact = raster.IsAlone && IsPixelForPixel(source.Size, target, placing);
        _batch.Add(new QuadBatch.Style(sheet, blend, _maskFilter, isExact), source, target, placing, color);
        Count(target.Width * target.Height, toWindow);
    }
}
