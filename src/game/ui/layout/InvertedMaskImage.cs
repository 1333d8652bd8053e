namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>An image that is drawn outside the <see cref="RectClip"/> it sits in, instead of inside.</summary>
public sealed class InvertedMaskImage : Image
{
    private readonly Material _plain = new() { InvertsClip = true };
    private Material? _source;
    private Material _inverted = new() { InvertsClip = true };

    // Asked for at every drawing. The copy is made again only for another material, and follows its tint.
    public override Material MaterialForRendering
    {
        get
        {
            if (base.MaterialForRendering is not { } own)
                return _plain;

            if (!ReferenceEquals(own, _source))
                (_source, _inverted) = (own, own with { InvertsClip = true });
            (_inverted.Color, _inverted.Intensity, _inverted.GlowPower) = (own.Color, own.Intensity, own.GlowPower);
            return _inverted;
        }
    }
}
