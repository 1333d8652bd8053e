namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>An image that is drawn outside the <see cref="RectClip"/> it sits in, instead of inside.</summary>
public sealed class InvertedMaskImage : Image
{
    private readonly Material _inverted = new() { InvertsClip = true };

    // A material may be shared and may change, so the own one is copied anew for each drawing.
    public override Material MaterialForRendering =>
        base.MaterialForRendering is { } own ? own with { InvertsClip = true } : _inverted;
}
