namespace Korvelin.Utilities;

/// <summary>Moves objects between render layers.</summary>
public static class LayerExtensions
{
    /// <param name="includeChildren">Whether all descendants, inactive ones too, move with it.</param>
    public static void SetLayer(this SceneObject target, int layer, bool includeChildren = false)
    {
        foreach (var node in includeChildren ? target.SelfAndDescendants(includeInactive: true) : [target])
            node.Layer = layer;
    }
}
