namespace Quennet.Zoradi.Desktop;

/// <summary>
/// Gets all art ready on another thread while the splashes play, so that no later frame waits for it.
/// </summary>
internal sealed class ArtPreloader : IDisposable
{
    /// <summary>Design units. Smaller art is painted in no time, and often not shown at its design size.</summary>
    private const float SmallestPaintedArea = 400 * 400;

    private const string FirstFolder = "splash/";

    private readonly Thread _thread;
    private volatile bool _isStopping;

    /// <param name="windowScale">Pixels to a design unit.</param>
    public ArtPreloader(Renderer renderer, float windowScale)
    {
        _thread = new Thread(() => Run(renderer, windowScale)) { Name = nameof(ArtPreloader), IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    private void Run(Renderer renderer, float windowScale)
    {
        var files = Sprite.Files().OrderByDescending(file => file.StartsWith(FirstFolder, StringComparison.Ordinal));
        foreach (var sprite in files.SelectMany(Sprite.LoadAll).TakeWhile(_ => !_isStopping))
        {
            sprite.Parse();
            if (sprite.Size.X * sprite.Size.Y >= SmallestPaintedArea)
                renderer.Prepare(sprite, windowScale);
        }
    }
}
