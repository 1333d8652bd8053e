/*
 * Draws a laid-out text with Skia, in design units, on a canvas whose origin the caller has put at
 * the top left of the text's extent. CollectRuns cuts each line into runs of one face and style,
 * and MakeRun turns each into a blob with its positions built in, so that all are drawn at 0, 0.
 * Paint then goes over the same runs for the shadow, the outline and the letters, back to front,
 * while PaintGlow makes its own set. Whichever method collected the runs disposes their blobs in
 * its last pass.
 */
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Paints a text's shadow, outline and letters, from the top left of its extent with y down.</summary>
internal static class TextPainter
{
    // In ems.
    private const float UnderlineDrop = 0.14f;
    private const float UnderlineWidth = 0.07f;

    /// <summary>A glow's blur, and how far its solid part reaches beyond the outline, as shares of its radius.</summary>
    private const float GlowSoftness = 0.45f;
    private const float GlowSpread = 0.6f;

    /// <summary>
    /// The shape shared by Paint and PaintGlow, so that one routine can prepare a surface for
    /// either.
    /// </summary>
    public delegate void Painting(SKCanvas canvas, in TextLook look);

    /// <summary>Paints the glow alone: the letters and their outline in its colour, blurred.</summary>
    public static void PaintGlow(SKCanvas canvas, in TextLook look)
    {
        var runs = CollectRuns(look);
        var (glow, size) = (look.Glow, look.Layout.FontSize);
        var sigma = glow.Radius * GlowSoftness;
        using var blur = SKImageFilter.CreateBlur(sigma, sigma);
        using var layer = new SKPaint();
        layer.ImageFilter = blur;
        // The blur acts on the finished layer at Restore, so neighbouring letters melt into one
        // light.
        canvas.SaveLayer(layer);

        using var paint = new SKPaint();
        (paint.IsAntialias, paint.StrokeJoin, paint.Style) = (true, SKStrokeJoin.Round, SKPaintStyle.StrokeAndFill);
        paint.Color = glow.Color.ToArgb();
        foreach (var run in runs)
        {
            // Doubled because a stroke lies half inside the edge: an outline of 2 and a radius of
            // 10, without thickening, give 16, which reaches 8 units outwards.
            paint.StrokeWidth = run.Face.Thickening * size + 2 * (look.Outline.Width + glow.Radius * GlowSpread);
            canvas.DrawText(run.Blob, 0, 0, paint);
            run.Blob.Dispose();
        }

        canvas.Restore();
    }

    public static void Paint(SKCanvas canvas, in TextLook look)
    {
        var runs = CollectRuns(look);
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;

        // Copied out first, since a local function cannot capture an in parameter.
        var (outline, shadow, size) = (look.Outline, look.Shadow, look.Layout.FontSize);
        PaintSilhouette(shadow.Color, shadow.Offset);
        if (outline.Width > 0)
            PaintSilhouette(outline.Color, Vector2.Zero);

        foreach (var run in runs)
        {
            PaintRun(run, look.ColorOf(run.Style), rim: 0);
            run.Blob.Dispose();
        }

        // Painted opaque and blended as one layer, since the rims of neighbouring letters overlap.
        void PaintSilhouette(Color color, Vector2 offset)
        {
            if (color.A <= 0)
                return;

            paint.Color = color.ToArgb();
            // The layer takes the paint's alpha now, so PaintRun may change the paint afterwards.
            // At alpha 0.5, two overlapping rims still come out at 0.5, where separate strokes
            // would build up to 0.75.
            canvas.SaveLayer(paint);
            // The offset's y points up and the canvas's down. Restore undoes this move as well.
            canvas.Translate(offset.X, -offset.Y);
            foreach (var run in runs)
                PaintRun(run, color.WithAlpha(1), outline.Width);
            canvas.Restore();
        }

        void PaintRun(Run run, Color color, float rim)
        {
            paint.Color = color.ToArgb();
            // At size 40, a thickening of 0.05 and a rim of 3 give 2 + 6 = 8, so the ink grows by
            // 4 on each side.
            paint.StrokeWidth = run.Face.Thickening * size + 2 * rim;
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawText(run.Blob, 0, 0, paint);
            if (!run.Style.IsUnderlined)
                return;

            // The round caps carry the line half its width past both ends of the run, so a rim
            // also surrounds the underline's ends.
            paint.StrokeWidth = UnderlineWidth * size + 2 * rim;
            var y = run.Pen.Y + UnderlineDrop * size;
            canvas.DrawLine(run.Pen.X, y, run.Pen.X + run.Width, y, paint);
        }
    }

    private static List<Run> CollectRuns(TextLook look)
    {
        var (layout, glyphs) = (look.Layout, look.Layout.Text.Glyphs);
        List<Run> runs = [];
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var (start, end, _) = layout.Lines[line];
            // Drops trailing spaces and characters not yet visible. The pen below still comes from
            // the full line's width, so letters stay in place as more of them appear.
            while (end > start && !IsShownAtLineEnd(glyphs[end - 1]))
                end--;

            var pen = layout.PenAt(line, look.Alignment);
            while (start < end)
            {
                var (face, style) = KindOf(glyphs[start]);
                var alike = glyphs.Take(start..end).TakeWhile(glyph => KindOf(glyph) == (face, style)).ToList();
                start += alike.Count;
                // Glyphs without a face have no advance, so the pen stays right without them.
                if (face is null)
                    continue;

                runs.Add(MakeRun(alike, face, style, pen, layout.FontSize));
                pen.X += runs[^1].Width;
            }
        }

        return runs;

        (FontFace?, CharacterStyle) KindOf(Glyph glyph) => (glyph.Face, look.Text.StyleAt(glyph.Cluster));

        bool IsShownAtLineEnd(Glyph glyph) =>
            glyph.Cluster < look.VisibleCharacters && !LineBreaks.IsSpace(look.Text.Plain[glyph.Cluster]);
    }

    private static Run MakeRun(List<Glyph> glyphs, FontFace face, CharacterStyle style, Vector2 pen, float size)
    {
        // Advances were measured in ems, free of any pixel grid, so the letters are neither hinted
        // nor snapped to whole pixels.
        using var font = new SKFont(face.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocatePositionedRun(font, glyphs.Count);
        var width = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var place = pen + glyphs[i].Offset * size;
            buffer.Glyphs[i] = glyphs[i].Id;
            // Here width is the sum of the advances before this glyph: at size 20, advances of 0.5
            // and 0.6 place glyphs 0 and 10 past the pen and end with 22.
            buffer.Positions[i] = new SKPoint(place.X + width, place.Y);
            width += glyphs[i].Advance * size;
        }

        return new Run(builder.Build()!, face, style, pen, width);
    }

    /// <summary>Neighbouring glyphs of one line, face and style.</summary>
    private sealed record Run(SKTextBlob Blob, FontFace Face, CharacterStyle Style, Vector2 Pen, float Width);
}
