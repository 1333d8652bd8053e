namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A cannonball: it flies in an arc, which is the higher the flatter the shot.</summary>
public sealed class BulletCannonball : WaveBullet
{
    private const float ChangeSortTime = 0.8f;

    /// <summary>How far a level shot is drawn upwards, in world units; it rises half as high.</summary>
    private const float LevelShotBulge = 1.414f;

    /// <summary>The order in which it is drawn for the last part of its flight.</summary>
    public required int SortingOrderFinish { get; init; }

    protected override void ShowFlight(float progress)
    {
        var control = ControlPoint();
        Transform.Position = Maths.Lerp(
            Maths.Lerp(StartPosition, control, progress), Maths.Lerp(control, FinishPosition, progress), progress);
        if (progress >= ChangeSortTime)
            BulletIcon.SortingOrder = SortingOrderFinish;
    }

    // Worked out on the flat: depth only orders the drawing, and would flatten the shots of the upper rows.
    private Vector3 ControlPoint()
    {
        var course = Maths.Direction((FinishPosition - StartPosition).XY().Angle());
        var upwards = new Vector2(-course.Y, course.X) * course.X;
        return (StartPosition + FinishPosition) / 2 + (upwards * LevelShotBulge).WithZ();
    }
}
