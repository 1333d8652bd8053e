namespace Korvelin.Core;

/// <summary>Marks the panels that count as popups, whatever their result type.</summary>
public abstract class PopupBase : Panel;
