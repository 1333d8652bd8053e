namespace Korvelin.Platform;

/// <summary>A sprite's pixels, ready to be drawn.</summary>
/// <param name="Source">Where they lie on the sheet.</param>
internal sealed record Raster(Sheet Sheet, Rect Source, RasterShape Shape)
{
    /// <summary>Whether it has the sheet to itself, and so takes a draw call of its own in any case.</summary>
    public bool IsAlone { get; init; }

    /// <summary>The number of the frame that last drew it.</summary>
    public int LastFrame { get; set; }
}

/// <summary>What a look at a sprite's pixels has shown. Its rectangles have y down.</summary>
/// <param name="Region">The part of the sprite that the pixels cover, as shares of its size.</param>
/// <param name="Middle">The pixels of a sliced sprite that are stretched both ways.</param>
/// <param name="IsHollow">Whether that middle is clear, like a frame's.</param>
internal readonly record struct RasterShape(Rect Region, Rect Middle, bool IsOpaque, bool IsHollow);
