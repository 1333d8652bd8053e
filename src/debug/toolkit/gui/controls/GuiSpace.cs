namespace Korvelin.Utilities;

/// <summary>An empty gap.</summary>
internal sealed class GuiSpace : GuiNode;
