using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>How a play of the puzzle scene ends, and the ids under which the scene binds its fixtures.</summary>
public sealed class PuzzleToken : ModuleToken<PuzzleToken.Kind>
{
    public const string GameCameraId = "GameCameraId";
    public const string UICameraId = "UICameraId";
    public const string ExplosionEffectId = "ExplosionEffectId";
    public const string MinNotificationPointId = "MinNotificationPointId";

    /// <summary>Why the scene ended.</summary>
    public enum Kind
    {
        Restart = 0,
        Lose = 1,
        Home = 2,
    }
}
