using Quennet.Zoradi.Desktop;
using static SDL.SDL3;

namespace Zoradi.Benchmarks;

/// <summary>Times the frames of a window, the game's and the floor's alike, without allocating.</summary>
/// <param name="start">Is called once the first frame is on screen.</param>
internal sealed unsafe class FrameRecorder(Action<GameWindow>? start = null) : IFrameObserver
{
    private const int MostFrames = 20_000;

    private delegate* unmanaged<void> _glFinish;
    private long _began;
    private long _stepped;
    private long _allocated;
    private TimeSpan _processorTime;

    public List<Frame> Frames { get; } = new(MostFrames);

    /// <summary>The timestamp at which the first frame was on screen.</summary>
    public long FirstFrame { get; private set; }

    public void FrameBegan()
    {
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _processorTime = Environment.CpuUsage.TotalTime;
        _began = _stepped = Stopwatch.GetTimestamp();
    }

    public void Stepped() => _stepped = Stopwatch.GetTimestamp();

    public void Presented(GameWindow window, DrawTally drawn)
    {
        if (_glFinish is null)
            _glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        _glFinish();

        var now = Stopwatch.GetTimestamp();
        Frames.Add(new Frame(
            Stopwatch.GetElapsedTime(_began, _stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(_began, now).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - _processorTime).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - _allocated,
            drawn));
        if (Frames.Count > 1)
            return;

        FirstFrame = now;
        start?.Invoke(window);
    }
}
