namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The fixtures of the puzzle scene, on which each area's builder sets up its own objects.</summary>
/// <param name="CameraCarrier">What the bag moves to lift the board into view; the game camera rides on it.</param>
/// <param name="World">The parent of what the game camera shows.</param>
/// <param name="Hud">The safe area of the top bar's canvas.</param>
/// <param name="BottomBars">The canvas of the boosters bar, the night bar and the bag.</param>
/// <param name="Bubbles">The canvas of messages under which the game goes on.</param>
/// <param name="MinNotificationPoint">A bubble stays above this point.</param>
public sealed record PuzzleStage(
    Transform CameraCarrier,
    Camera GameCamera,
    Camera UiCamera,
    SceneObject World,
    BoardSettings Board,
    SceneObject Hud,
    SceneObject BottomBars,
    SceneObject Bubbles,
    SceneObject Popups,
    Transform MinNotificationPoint)
{
    private static readonly Vector2 DesignOrigin = new(540, 1010);

    /// <summary>The world position of a point of the design, which is measured from the top left with y down.</summary>
    public static Vector3 At(float x, float y) =>
        new Vector3(x - DesignOrigin.X, DesignOrigin.Y - y, 0) / Screen.DesignUnitsPerWorldUnit;
}
