namespace Korvelin.Platform;

/// <summary>Takes a place in the drawing order. On a canvas, the canvas's order and the hierarchy decide.</summary>
internal interface ISortable
{
    int SortingOrder { get; }
}
