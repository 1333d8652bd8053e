namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The states of a piece's animator. All but a lift and a merge return to normal by themselves.</summary>
public static class PieceStates
{
    public const string Normal = "Normal";
    public const string Reset = "Reset";
    public const string Enter = "Enter";
    public const string Spawn = "Spawn";
    public const string Merge = "Merge";
    public const string Bounds = "Bounds";
    public const string Lift = "Lift";
    public const string Lower = "Lower";
    public const string Shoot = "Shoot";
}
