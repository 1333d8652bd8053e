namespace Korvelin.Platform;

/// <summary>Gives a subtree of a canvas its own place among the other canvases and the sprites.</summary>
public sealed class NestedCanvas : CanvasModifier
{
    public required int SortingOrder { get; set; }

    internal override void Apply(ref Placement placement) => placement.Order = SortingOrder;
}
