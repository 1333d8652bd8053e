/*
 * Plays a clip in a headless host and judges it by pixels, clock and log. xUnit builds a new
 * instance for each case, so each gets its own host, disposed afterwards.
 */
namespace Zoradi.Tests.Platform;

public sealed class VideoPlayerTests : IDisposable
{
    private static readonly string Clip = ContentFiles.PathOf("video/company.webp");

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clip_moves_and_then_ends()
    {
        var player = Play(Clip);
        var first = Column();

        _host.WaitUntil(() => !player.IsPlaying, seconds: 5);

        // The lower bound catches a clip that stops at once; the wait above gives up after 5
        // seconds.
        Assert.InRange(Time.Real, 1, 5);
        Assert.NotEqual(first, Column());
        Assert.Empty(_host.Log.Entries);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Damaged_clip_is_reported_and_does_not_play(int bytesKept)
    {
        var path = Path.Combine(_host.Engine.Host.DataDirectory, "cut.webp");
        // Keeps just the leading bytes: 0 gives an empty file, 40 a truncated one.
        File.WriteAllBytes(path, File.ReadAllBytes(Clip)[..bytesKept]);

        Assert.False(Play(path).IsPlaying);
        Assert.Single(_host.Log.Entries);
    }

    private static VideoPlayer Play(string path)
    {
        var canvas = Canvas.Create("Canvas", new SceneObject("Camera").Add(new Camera()));
        var player = canvas.Owner.Rect("Video").Fill().Add(new VideoPlayer { ClipPath = path });
        player.Play();
        return player;
    }

    /// <summary>
    /// Samples the middle column of the screen, enough to tell two frames apart.
    /// </summary>
    private uint[] Column()
    {
        using var screenshot = _host.TakeScreenshot();
        return [.. Enumerable.Range(0, (int)Screen.Height).Select(y => screenshot[(int)Screen.Width / 2, y])];
    }
}
