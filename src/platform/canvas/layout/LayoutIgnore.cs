namespace Korvelin.Platform;

/// <summary>Keeps its object out of the parent's <see cref="StackLayout"/>.</summary>
public sealed class LayoutIgnore : Component;
