namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The hole over one square, in four quarters, so that neighbouring holes join into one opening.</summary>
public sealed class InputCellMask : Component
{
    /// <summary>The cutoff at which a quarter opens fully.</summary>
    public const float Visible = 0;

    /// <summary>The cutoff at which a quarter keeps its rounded corner.</summary>
    public const float InVisible = 0.15f;

    public required SpriteMask MaskLT { get; init; }

    public required SpriteMask MaskRT { get; init; }

    public required SpriteMask MaskLB { get; init; }

    public required SpriteMask MaskRB { get; init; }

    public void SetNeighbour(bool left, bool top, bool right, bool bottom, MaskRange maskRange)
    {
        SetRange(MaskLT, left || top, maskRange);
        SetRange(MaskRT, top || right, maskRange);
        SetRange(MaskLB, left || bottom, maskRange);
        SetRange(MaskRB, right || bottom, maskRange);
    }

    private static void SetRange(SpriteMask mask, bool isJoined, MaskRange maskRange)
    {
        mask.AlphaCutoff = isJoined ? Visible : InVisible;
        maskRange.ApplyTo(mask);
    }
}
