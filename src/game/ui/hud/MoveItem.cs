namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>One won move on its way from the board to the counter.</summary>
public sealed class MoveItem : Component
{
    public const float NaturalLOGOf2 = 0.6931472f;

    private Vector3 _finishPos;

    public event Action<MoveItem>? OnApply;

    /// <summary>The slope of an exponential ease-in from one point to another.</summary>
    public static Vector3 EaseInExpoD(Vector3 start, Vector3 end, float value) =>
        (end - start) * (10 * NaturalLOGOf2 * MathF.Pow(2, 10 * (value - 1)));

    /// <param name="time">The progress at which the flight ends. Beyond about 0.72 the token overshoots.</param>
    /// <param name="speed">Progress per scaled second.</param>
    public void StartMoving(float time, float speed, Vector3 finishPosition)
    {
        _finishPos = finishPosition;
        Moving(time, speed).Forget();
    }

    private async Flow Moving(float time, float speed)
    {
        var progress = 0f;
        do
        {
            progress += speed * Time.Delta;
            Transform.Position += EaseInExpoD(Transform.Position, _finishPos, progress);
            if (progress < time)
                await Flow.NextFrame();
        }
        while (progress < time && !IsDestroyed);

        if (!IsDestroyed)
            OnApply?.Invoke(this);
    }
}
