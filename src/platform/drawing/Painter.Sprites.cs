using SkiaSharp;

namespace Korvelin.Platform;

public sealed partial class Painter
{
    /// <summary>Pixels. Skia's own rasterizer skips a triangle whose source has no area.</summary>
    private const float ThinnestSource = 0.01f;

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

        var (whole, middle, pixel) = (Downward(rect), shape.Middle, sprite.Size * borderScale / source.Size);
        var inner = whole.Min + middle.Min * pixel;
        ReadOnlySpan<Vector2> cuts = [source.Min, source.Min + middle.Min, source.Min + middle.Max, source.Max];
        ReadOnlySpan<Vector2> places =
            [whole.Min, inner, Vector2.Max(inner, whole.Max - (source.Size - middle.Max) * pixel), whole.Max];
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var target = Patch(places, column, row);
            if (target.IsEmpty || (shape.IsHollow && (column, row) == (1, 1)))
                continue;

            // A stretched patch is read between its outermost pixels' centres, or its borders would smear into it.
            var inset = new Vector2(column == 1 ? 0.5f : 0, row == 1 ? 0.5f : 0);
            var from = Patch(cuts, column, row);
            from = new Rect(from.Min + inset, Vector2.Max(from.Size - 2 * inset, new Vector2(ThinnestSource)));
            AddQuad(new QuadBatch.Style(sheet, _blend, _maskFilter), from, target, _toWindow, Tint);
        }

        static Rect Patch(ReadOnlySpan<Vector2> lines, int column, int row) => Rect.FromCorners(
            new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private static Rect Downward(Rect rect) => rect with { Y = -rect.Max.Y };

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
        if (_glow >= FaintestAlpha)
            DrawRaster(Rasters.Get(sprite, scale, asSilhouette: true), rect, new Color(1, 1, 1, color.A * _glow), toWindow);
    }

    private void DrawRaster(Raster? raster, Rect rect, Color color, in Matrix3x2 toWindow)
    {
        if (raster is not var (sheet, source, shape))
            return;

        var target = new Rect(Downward(rect).Min + shape.Region.Min * rect.Size, shape.Region.Size * rect.Size);
        var blend = shape.IsOpaque && color.A >= 1 && _blend == SKBlendMode.SrcOver ? SKBlendMode.Src : _blend;
        AddQuad(new QuadBatch.Style(sheet, blend, _maskFilter), source, target, toWindow, color);
    }

    /// <param name="target">In the visual's own space, but with y down like the sheet.</param>
    private void AddQuad(QuadBatch.Style style, Rect source, Rect target, in Matrix3x2 toWindow, Color color)
    {
        Count(target, toWindow);
        _batch.Add(style, source, target, toWindow with { M21 = -toWindow.M21, M22 = -toWindow.M22 }, color);
    }
}
