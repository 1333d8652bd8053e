namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A bolt or an arrow: it flies straight, turned along its path.</summary>
public sealed class BulletArrow : WaveBullet
{
    // The most degrees by which a slanting arrow leans out of the screen, either way.
    private const float MinArrowRotationX = -40;
    private const float MaxArrowRotationX = 40;

    /// <summary>The art points up, while angles are measured from the right.</summary>
    private const float OffsetZ = 90;

    /// <summary>Whether it starts on a circle round its piece, on the side of the target.</summary>
    public bool IsCircleShooting { get; init; }

    /// <summary>That circle's radius.</summary>
    public float Shift { get; init; } = 1;

    public override void MoveToTarget(
        Vector3 startPos, Vector3 finishPos, float lifeTime, float timeScale, CancellationToken cancellationToken)
    {
        var heading = (finishPos - startPos).XY().Angle();
        Transform.Rotation = heading - OffsetZ;

        // The world is flat, so the lean shows as foreshortening.
        var lean = Math.Clamp(MathF.Abs(heading) - OffsetZ, MinArrowRotationX, MaxArrowRotationX);
        View.LocalScale = new Vector2(1, MathF.Cos(float.DegreesToRadians(lean)));

        if (IsCircleShooting)
            startPos += (Maths.Direction(heading) * Shift).WithZ();
        base.MoveToTarget(startPos, finishPos, lifeTime, timeScale, cancellationToken);
    }
}
