using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>One texture, on which images are laid in rows so that they can all be drawn in one call.</summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>Each image's edge is repeated this far out, so that filtering never meets a neighbour.</summary>
    public const int Gutter = 1;

    private readonly SKSurface _surface;
    private readonly SKSizeI _size;
    private readonly List<SKRectI> _roomInRows = [];
    private SKShader? _smooth;
    private SKShader? _exact;
    private int _usedHeight;

    /// <param name="context">Null keeps the texture in main memory.</param>
    public Sheet(GRRecordingContext? context, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _size = size;
        _surface = (context is null ? null : SKSurface.Create(context, budgeted: false, format))
            ?? SKSurface.Create(format);
    }

    /// <param name="isPixelForPixel">Whether it is drawn unscaled on whole pixels, and so needs no filtering.</param>
    public SKShader ShaderFor(bool isPixelForPixel)
    {
        ref var shader = ref isPixelForPixel ? ref _exact : ref _smooth;
        if (shader is not null)
            return shader;

        using var image = _surface.Snapshot();
        return shader = ShaderOf(image, isPixelForPixel ? SKFilterMode.Nearest : SKFilterMode.Linear);
    }

    /// <returns>Where the image now lies, or null if there is no room for it.</returns>
    public Rect? TryAdd(SKImage image)
    {
        if (TryReserve(image.Width + 2 * Gutter, image.Height + 2 * Gutter) is not { } slot)
            return null;

        // Skia would copy the whole texture before changing it, if a shader still held its old state.
        DropShaders();

        using var shader = ShaderOf(image, SKFilterMode.Nearest);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        var canvas = _surface.Canvas;
        canvas.SetMatrix(SKMatrix.CreateTranslation(slot.Left + Gutter, slot.Top + Gutter));
        canvas.DrawRect(-Gutter, -Gutter, slot.Width, slot.Height, paint);
        return new Rect(slot.Left + Gutter, slot.Top + Gutter, image.Width, image.Height);
    }

    public void Dispose()
    {
        DropShaders();
        _surface.Dispose();
    }

    private static SKShader ShaderOf(SKImage image, SKFilterMode filter) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));

    // A row takes only images of more than half its height, or small ones would waste the tall rows.
    private static bool Suits(SKRectI room, int width, int height) =>
        room.Width >= width && room.Height >= height && room.Height < 2 * height;

    private void DropShaders()
    {
        _smooth?.Dispose();
        _exact?.Dispose();
        (_smooth, _exact) = (null, null);
    }

    private SKRectI? TryReserve(int width, int height)
    {
        var row = 0;
        while (row < _roomInRows.Count && !Suits(_roomInRows[row], width, height))
            row++;
        if (row == _roomInRows.Count)
        {
            if (width > _size.Width || _usedHeight + height > _size.Height)
                return null;

            _roomInRows.Add(SKRectI.Create(0, _usedHeight, _size.Width, height));
            _usedHeight += height;
        }

        var room = _roomInRows[row];
        _roomInRows[row] = room with { Left = room.Left + width };
        return SKRectI.Create(room.Left, room.Top, width, height);
    }
}
