namespace Korvelin.Core;

public sealed partial class PanelAnimator
{
    /// <summary>How one part moves in one direction: in, or out.</summary>
    public sealed record Config
    {
        /// <summary>Scaled seconds from the start of the panel's transition to the start of this part's.</summary>
        public float Delay { get; init; }

        public float Speed { get; init; } = 1;

        /// <summary>Whether the part grows and shrinks as it fades.</summary>
        public bool UseScale { get; init; }

        /// <summary>Whether the part always jumps to its pose.</summary>
        public bool UseInstance { get; init; }

        public MoveHorizontalAlign HorizontalAlign { get; init; }

        public MoveVerticalAlign VerticalAlign { get; init; }
    }
}
