namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Tells a player who touches the board at night to wait for the morning.</summary>
public sealed class DontClickPanel : NotificationPanel;
