namespace Korvelin.Platform;

/// <summary>Changes how its object and everything below it is drawn and hit.</summary>
public abstract class CanvasModifier : Component
{
    internal abstract void Apply(ref Placement placement);
}
