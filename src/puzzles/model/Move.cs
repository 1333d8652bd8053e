namespace Quennet.Puzzles;

/// <summary>A piece's way from one square to another.</summary>
public readonly record struct Move((int X, int Y) From, (int X, int Y) To)
{
    public override string ToString() => $"{From.X}:{From.Y} to {To.X}:{To.Y}";
}
