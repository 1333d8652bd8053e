namespace Korvelin.Platform;

/// <summary>One-off animations, for motion that needs no states.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="pose"/> each frame of scaled time with a progress from 0 to exactly 1.</summary>
    public static async Flow Run(float seconds, Action<float> pose, CancellationToken cancellation = default)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            pose(elapsed / seconds);
            await Flow.NextFrame(cancellation);
        }

        pose(1);
    }

    /// <summary>Fades a group evenly over scaled time.</summary>
    public static Flow LerpCanvasAlpha(
        this CanvasGroup group, float from, float to, float seconds, CancellationToken cancellation = default) =>
        Run(seconds, t => group.Alpha = float.Lerp(from, to, t), cancellation);
}
