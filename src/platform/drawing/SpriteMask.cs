namespace Korvelin.Platform;

/// <summary>Is not seen itself, but cuts its shape out of sprites that ask for it.</summary>
public sealed class SpriteMask : SpriteRenderer
{
    /// <summary>Only where the mask is more opaque than this does it cut.</summary>
    public float AlphaCutoff { get; set; }

    /// <summary>It cuts sprites whose order is above this one.</summary>
    public int BackSortingOrder { get; set; } = int.MinValue;

    /// <summary>It cuts sprites whose order is no higher than this one.</summary>
    public int FrontSortingOrder { get; set; } = int.MaxValue;

    internal bool Cuts(int order) => order > BackSortingOrder && order <= FrontSortingOrder;
}
