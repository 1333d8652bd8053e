namespace Korvelin.Utilities;

/// <summary>Draws parts of a GUI so that one that fails shows its error in its place, and the rest carry on.</summary>
public sealed class GuiGuard
{
    private readonly Dictionary<object, string> _failures = [];

    /// <summary>Draws a part in a column of its own, so that whatever it leaves open spoils nothing after it.</summary>
    /// <param name="part">What is drawn, by which a failure that repeats is known.</param>
    public void Draw(object part, Action draw)
    {
        using var column = Gui.Column();
        try
        {
            draw();
            _failures.Remove(part);
        }
        catch (Exception error)
        {
            // A broken part fails again in every frame; the log needs to hear of it once.
            if (_failures.GetValueOrDefault(part) != error.Message)
                Log.Exception(error);
            _failures[part] = error.Message;
            (Gui.Enabled, Gui.Masked) = (true, false);
            Gui.Label(error.Message, style: GuiTextStyle.Failure);
        }
    }
}
