using System.Diagnostics;

namespace Quennet.Zoradi.Desktop;

/// <summary>Measures frames and holds them to a rate, whether or not the display's refresh does.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = Now;
        return (float)(_frameStart - previous);
    }

    /// <param name="framesPerSecond">Below 1, nothing but the display's refresh holds frames back.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond < 1)
            return;

        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        var now = Now;
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * NanosecondsPerSecond));
    }
}
