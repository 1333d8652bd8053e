namespace Korvelin.Utilities;

/// <summary>Closes a group when disposed, along with any that were left open inside it.</summary>
public readonly struct GuiScope(GuiSurface surface, int outerDepth) : IDisposable
{
    public void Dispose() => surface.CloseTo(outerDepth);
}
