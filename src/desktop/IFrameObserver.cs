namespace Quennet.Zoradi.Desktop;

/// <summary>Is told how each frame in the window goes, so that it can be measured.</summary>
internal interface IFrameObserver
{
    void FrameBegan();

    /// <summary>The game's logic has run, and the drawing is next.</summary>
    void Stepped();

    void Presented(GameWindow window, DrawTally drawn);
}
