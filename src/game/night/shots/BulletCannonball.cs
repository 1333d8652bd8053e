namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A cannonball: it flies in an arc, which is the higher the flatter the shot.</summary>
public sealed class BulletCannonball : WaveBullet
{
    private const float ChangeSortTime = 0.8f;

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

    private Vector3 ControlPoint()
    {
        if (StartPosition == FinishPosition)
            return StartPosition;

        var back = Vector3.Normalize(StartPosition - FinishPosition);
        var side = Vector3.Cross(back, Vector3.UnitZ);
        var bulge = side * (Vector3.Distance(back, side) * MathF.Abs(back.X));
        return (StartPosition + FinishPosition) / 2 + (bulge.Y > 0 ? bulge : -bulge);
    }
}
