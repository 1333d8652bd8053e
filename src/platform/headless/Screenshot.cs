using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>The pixels of one frame.</summary>
public sealed class Screenshot : IDisposable
{
    private const int BestQuality = 100;

    private readonly SKBitmap _bitmap;

    internal Screenshot(SKBitmap bitmap) => _bitmap = bitmap;

    /// <summary>The colour of a window pixel, counted from the top left, as 0xRRGGBB.</summary>
    public uint this[int x, int y] => (uint)_bitmap.GetPixel(x, y) & 0xFFFFFF;

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        _bitmap.Encode(file, SKEncodedImageFormat.Png, BestQuality);
    }

    public void Dispose() => _bitmap.Dispose();
}
