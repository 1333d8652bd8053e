namespace Korvelin.Core;

public sealed partial class PanelAnimator
{
    /// <summary>The side that a part of a panel slides in from and out to, if any.</summary>
    public enum MoveHorizontalAlign
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>The edge that a part of a panel slides in from and out to, if any.</summary>
    public enum MoveVerticalAlign
    {
        Center = 0,
        Top = 1,
        Bottom = 2,
    }
}
