namespace Zoradi.Tests.Platform;

/// <summary>An empty canvas on a 540x960 screen to put labels on.</summary>
public abstract class LabelFixture : IDisposable
{
    private readonly Canvas _canvas;

    protected LabelFixture()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Owner.Add(new EventSystem());
        _canvas = Canvas.Create("Canvas", camera);
    }

    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected T Show<T>(T label, float width = 0, float height = 0, float y = 0)
        where T : Label => _canvas.Owner.Rect("Label").At(0, y, width, height).Add(label);

    /// <summary>The bounds of the screen's pixels that have exactly this colour; empty if there are none.</summary>
    protected Rect InkOf(uint rgb)
    {
        using var screenshot = Host.TakeScreenshot();
        var (min, max) = (Screen.Size, Vector2.Zero);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                if (screenshot[x, y] != rgb)
                    continue;

                var pixel = new Vector2(x, Screen.Height - y);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }

        return max == Vector2.Zero ? default : Rect.FromCorners(min, max);
    }
}
