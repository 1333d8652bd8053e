namespace Korvelin.Platform;

/// <summary>The frame's scaled and real time.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame counts as this many seconds, so that a hitch makes nothing jump.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    public int FrameCount { get; private set; }

    public void Advance(float elapsed)
    {
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
        Real += Math.Max(elapsed, 0);
        FrameCount++;
    }
}
