using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>A sprite painted at one scale, in main memory. Any thread may make one.</summary>
internal sealed class Pixels : IDisposable
{
    private const int LongestSide = 4096;
    private const uint Opaque = 0xFF000000;

    private Pixels(Sprite sprite, SKBitmap whole, SKRectI used)
    {
        var size = new Vector2(whole.Width, whole.Height);
        var middle = MiddleOf(sprite, size);
        Shape = new RasterShape(
            Region: new Rect(new Vector2(used.Left, used.Top) / size, new Vector2(used.Width, used.Height) / size),
            Middle: new Rect(middle.Left, middle.Top, middle.Width, middle.Height),
            IsOpaque: !ColorsOf(whole).ContainsAnyExceptInRange(Opaque, uint.MaxValue),
            IsHollow: sprite.IsSliced && UsedWithin(whole, middle).IsEmpty);

        // An immutable bitmap shares its pixels with the image instead of having them copied.
        whole.SetImmutable();
        using var all = whole.PeekPixels();
        using var kept = all.ExtractSubset(used);
        Image = used == whole.Info.Rect ? SKImage.FromBitmap(whole) : SKImage.FromPixelCopy(kept);
    }

    public SKImage Image { get; }

    public RasterShape Shape { get; }

    /// <param name="scale">Pixels to a design unit.</param>
    /// <param name="asSilhouette">Paints it all white.</param>
    /// <returns>Null for a sprite with nothing in it.</returns>
    public static Pixels? Paint(Sprite sprite, float scale, bool asSilhouette = false)
    {
        if (sprite.Picture is not { } picture)
            return null;

        var size = Vector2.Clamp(Vector2.Round(sprite.Size * scale), Vector2.One, new Vector2(LongestSide));
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            canvas.DrawPicture(picture);
            if (asSilhouette)
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }

        var used = UsedWithin(bitmap, bitmap.Info.Rect);
        if (used.IsEmpty)
            return null;

        // Every covered pixel costs time on a software rasterizer, so empty margins are cut away, all but one pixel
        // that keeps turned edges smooth.
        used = SKRectI.Intersect(SKRectI.Inflate(used, 1, 1), bitmap.Info.Rect);
        return new Pixels(sprite, bitmap, sprite.IsSliced ? bitmap.Info.Rect : used);
    }

    public void Dispose() => Image.Dispose();

    private static Span<uint> ColorsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKRectI MiddleOf(Sprite sprite, Vector2 size)
    {
        var (slice, density) = (sprite.Slice, size / sprite.Size);
        var from = Vector2.Min(Vector2.Round(new Vector2(slice.Left, slice.Top) * density), size - Vector2.One);
        var farBorders = Vector2.Round(new Vector2(slice.Right, slice.Bottom) * density);
        var to = Vector2.Max(size - farBorders, from + Vector2.One);
        return new SKRectI((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    /// <summary>The bounds of the pixels in an area that are not clear.</summary>
    private static SKRectI UsedWithin(SKBitmap bitmap, SKRectI area)
    {
        var colors = ColorsOf(bitmap);
        var (left, top, right, bottom) = (area.Width, area.Bottom, 0, 0);
        for (int y = area.Top, stride = bitmap.Width; y < area.Bottom; y++)
        {
            var row = colors.Slice(y * stride + area.Left, area.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return right == 0 ? SKRectI.Empty : new SKRectI(area.Left + left, top, area.Left + right, bottom);
    }
}
