namespace Quennet.Puzzles.Merges;

/// <summary>The shape of a match.</summary>
[Flags]
public enum MatchType
{
    None = 0,
    Horizontal = 2,
    Vertical = 4,
    Complex = Horizontal | Vertical,
}
