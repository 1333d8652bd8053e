namespace Zoradi.Tests.Platform;

/// <summary>A headless engine with a camera, a canvas and an event system, for tests to put things on.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Camera = new SceneObject("Camera").Add(new Camera { Layers = 1 });
        Events = new SceneObject("Events").Add(new EventSystem());
        Ui = Canvas.Create("Canvas", Camera, sortingOrder: 100).Owner;
    }

    protected HeadlessHost Host { get; } = new();

    protected Camera Camera { get; }

    protected EventSystem Events { get; }

    protected SceneObject Ui { get; }

    /// <summary>What happened, in order.</summary>
    protected List<string> Story { get; } = [];

    protected static Vector2 Middle => Screen.Size / 2;

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(string story)
    {
        Assert.Equal(story, string.Join(", ", Story));
        Story.Clear();
    }

    protected void ExpectOneError(string text)
    {
        Assert.Contains(text, Assert.Single(Host.Log.Errors).Message, StringComparison.Ordinal);
        Host.Log.Clear();
    }
}
