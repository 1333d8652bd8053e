namespace Korvelin.Platform;

/// <summary>Cuts a subtree off at the edges of its object's rectangle.</summary>
public sealed class RectClip : CanvasModifier
{
    internal override void Apply(ref Placement placement) =>
        placement.Clip = placement.Clip.Intersect(RectTransform.Rect.Transform(placement.ToScreen));
}
