using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Gathers tinted quads for as long as they share a sheet and a style, and draws them in one call.</summary>
internal sealed partial class QuadBatch : IDisposable
{
    private const string Skia = "libSkiaSharp";
    private const int MostQuads = 2048;
    private const int Corners = 4;
    private const int IndicesInQuad = 6;

    private readonly Vector2[] _positions = new Vector2[MostQuads * Corners];
    private readonly Vector2[] _texels = new Vector2[MostQuads * Corners];
    private readonly uint[] _colors = new uint[MostQuads * Corners];
    private readonly ushort[] _indices = new ushort[MostQuads * IndicesInQuad];
    private readonly SKPaint _paint = new();
    private Style _style;
    private int _count;

    public QuadBatch()
    {
        int[] triangles = [0, 1, 2, 2, 1, 3];
        for (var i = 0; i < _indices.Length; i++)
            _indices[i] = (ushort)(i / IndicesInQuad * Corners + triangles[i % IndicesInQuad]);
    }

    public SKCanvas Canvas { get; set; } = null!;

    /// <param name="source">Pixels of the style's sheet.</param>
    /// <param name="toWindow">From the target's space to window pixels.</param>
    public void Add(Style style, Rect source, Rect target, in Matrix3x2 toWindow, Color color)
    {
        if (style != _style || _count == MostQuads)
        {
            Flush();
            _style = style;
        }

        var first = _count++ * Corners;
        SetCorners(_positions.AsSpan(first, Corners), target, toWindow);
        SetCorners(_texels.AsSpan(first, Corners), source, Matrix3x2.Identity);
        _colors.AsSpan(first, Corners).Fill(color.ToArgb());
    }

    /// <summary>
    /// Draws what has been gathered. It must precede any other use of the canvas, whose matrix it resets.
    /// </summary>
    public void Flush()
    {
        if (_count == 0)
            return;

        _paint.Shader = _style.Sheet.ShaderFor(_style.IsPixelForPixel);
        (_paint.BlendMode, _paint.ColorFilter) = (_style.Blend, _style.Filter);
        Canvas.ResetMatrix();
        var mesh = MakeVertices(
            SKVertexMode.Triangles,
            _count * Corners,
            MemoryMarshal.Cast<Vector2, float>(_positions),
            MemoryMarshal.Cast<Vector2, float>(_texels),
            _colors,
            _count * IndicesInQuad,
            _indices);
        DrawVertices(Canvas.Handle, mesh, SKBlendMode.Modulate, _paint.Handle);
        ReleaseVertices(mesh);
        (_paint.Shader, _count) = (null, 0);
    }

    public void Dispose() => _paint.Dispose();

    private static void SetCorners(Span<Vector2> corners, Rect rect, in Matrix3x2 matrix)
    {
        var (min, max) = (rect.Min, rect.Max);
        corners[0] = Vector2.Transform(min, matrix);
        corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), matrix);
        corners[2] = Vector2.Transform(new Vector2(min.X, max.Y), matrix);
        corners[3] = Vector2.Transform(max, matrix);
    }

    // For speed: SkiaSharp's own way to these three takes whole arrays only, and allocates an object for every mesh.
    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode,
        int count,
        ReadOnlySpan<float> positions,
        ReadOnlySpan<float> texels,
        ReadOnlySpan<uint> colors,
        int indexCount,
        ReadOnlySpan<ushort> indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode tinting, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    /// <summary>What all quads of one call have in common.</summary>
    public readonly record struct Style(
        Sheet Sheet, SKBlendMode Blend, SKColorFilter? Filter, bool IsPixelForPixel = false);
}
