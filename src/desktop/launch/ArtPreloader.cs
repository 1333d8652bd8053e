namespace Quennet.Zoradi.Desktop;

/// <summary>
/// Gets all art ready on another thread while the splashes play, so that no later frame waits for it.
/// </summary>
internal sealed class ArtPreloader : IDisposable
{
    /// <summary>Design units. Smaller art is painted in no time, and often not shown at its design size.</summary>
    private const float SmallestPaintedArea = 400 * 400;

    private const string FirstFolder = "splash/";

    private readonly Renderer _renderer;
    private readonly float _windowScale;
    private readonly ILogSink _log;
    private readonly Thread _thread;
    private volatile bool _isStopping;

    /// <param name="windowScale">Pixels to a design unit.</param>
    public ArtPreloader(Renderer renderer, float windowScale, ILogSink log)
    {
        (_renderer, _windowScale, _log) = (renderer, windowScale, log);
        _thread = new Thread(Run) { Name = nameof(ArtPreloader), IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    private void Run()
    {
        try
        {
            var files = Sprite.Files().OrderBy(file => !file.StartsWith(FirstFolder, StringComparison.Ordinal));
            foreach (var sprite in files.SelectMany(Sprite.LoadAll).TakeWhile(_ => !_isStopping))
                Prepare(sprite);
        }
        catch (Exception error)
        {
            // The game does without: what is not ready is read when it is first shown.
            _log.Write(new LogEntry(LogLevel.Warning, $"The art could not be preloaded: {error.Message}"));
        }
    }

    private void Prepare(Sprite sprite)
    {
        sprite.Parse();
        if (sprite.Size.X * sprite.Size.Y >= SmallestPaintedArea)
            _renderer.Prepare(sprite, _windowScale);
    }
}
