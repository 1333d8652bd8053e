namespace Korvelin.Platform;

// Waits for frames, for time and for conditions.
public partial class Flow
{
    /// <summary>Resumes in the next frame, and throws there if the token has been cancelled meanwhile.</summary>
    public static FrameAwaiter NextFrame(CancellationToken cancellation = default) => new(cancellation);

    /// <summary>Waits for seconds of scaled time, which stands still while <see cref="Time.Scale"/> is 0.</summary>
    public static async Flow Delay(float seconds, CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        for (var end = Time.Now + seconds; Time.Now < end;)
            await NextFrame(cancellation);
    }

    /// <summary>Waits for seconds of real time, whatever <see cref="Time.Scale"/> is.</summary>
    public static async Flow DelayReal(float seconds, CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        for (var end = Time.Real + seconds; Time.Real < end;)
            await NextFrame(cancellation);
    }

    /// <summary>Tests the condition at once and then once a frame, until it holds.</summary>
    public static Flow WaitUntil(Func<bool> condition, CancellationToken cancellation = default) =>
        Poll(condition, until: true, cancellation);

    /// <summary>Tests the condition at once and then once a frame, until it no longer holds.</summary>
    public static Flow WaitWhile(Func<bool> condition, CancellationToken cancellation = default) =>
        Poll(condition, until: false, cancellation);

    private static async Flow Poll(Func<bool> condition, bool until, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        while (condition() != until)
            await NextFrame(cancellation);
    }
}
