namespace Korvelin.Platform;

/// <summary>Fades a subtree, of a canvas or of the world, and decides what the pointer does to it.</summary>
public sealed class CanvasGroup : CanvasModifier
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the subtree still stops the pointer, but none of its handlers hears of a press.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether no group on the object or above it refuses input.</summary>
    public static bool Allows(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false })
                return false;
        }

        return true;
    }

    internal override void Apply(ref Placement placement)
    {
        placement.Alpha *= Maths.Clamp01(Alpha);
        placement.BlocksPointer &= BlocksRaycasts;
    }
}
