namespace Korvelin.Core;

/// <summary>The cover that blocks input while the player has to wait.</summary>
public sealed class SpinPanel : Panel;
