using System.Runtime.CompilerServices;

namespace Korvelin.Platform;

/// <summary>Runs an engine with no window, on a clock that moves only when it is stepped.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly DirectoryInfo? _temporaryFolder;

    /// <param name="configure">Changes the defaults, such as the seed, the platform or the data folder.</param>
    public HeadlessHost(Func<HostServices, HostServices>? configure = null)
    {
        var host = new HostServices { DataDirectory = "", Clock = Clock, Log = Log, Shell = Shell, Seed = 1 };
        host = configure?.Invoke(host) ?? host;
        if (host.DataDirectory.Length == 0)
        {
            _temporaryFolder = Directory.CreateTempSubdirectory("headless-");
            host = host with { DataDirectory = _temporaryFolder.FullName };
        }

        Directory.CreateDirectory(host.DataDirectory);
        Engine = new Engine(host);
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    public RecordingShell Shell { get; } = new();

    /// <summary>The seconds that each stepped frame lasts.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            if (Engine.Lifecycle.IsPaused)
                Engine.Lifecycle.TickInBackground();
            else
                Engine.Step(FrameTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps frames until the condition holds, and throws if it does not within the time given.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string? description = null)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
            {
                throw new TimeoutException(string.Join(
                    Environment.NewLine, [$"Waited {seconds} s in vain for {description}", .. Log.Errors]));
            }

            Step();
        }
    }

    /// <summary>Steps frames until the flow ends, and throws what it throws.</summary>
    public void Await(Flow flow, float seconds = 30)
    {
        WaitUntil(() => flow.IsCompleted, seconds);
        flow.ThrowIfFailed();
    }

    public T Await<T>(Flow<T> flow, float seconds = 30)
    {
        Await((Flow)flow, seconds);
        return flow.Result;
    }

    /// <summary>Ends the application without the quit event, as a kill would. Call its lifecycle for that.</summary>
    public void Dispose()
    {
        Engine.Dispose();
        _renderer?.Dispose();
        _nowhere?.Dispose();
        if (_temporaryFolder is not null && Directory.Exists(_temporaryFolder.FullName))
            _temporaryFolder.Delete(recursive: true);
    }
}
