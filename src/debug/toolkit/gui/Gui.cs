namespace Korvelin.Utilities;

/// <summary>
/// The immediate-mode GUI. Each call, made during a <see cref="GuiSurface"/>'s pass, shows one control and
/// returns what the tester did to it since the previous pass. A width of 0 takes a share of the room left.
/// </summary>
public static class Gui
{
    /// <summary>While false, controls are greyed out and ignore the pointer.</summary>
    public static bool Enabled
    {
        get => Surface.ControlsEnabled;
        set => Surface.ControlsEnabled = value;
    }

    /// <summary>While true, text fields hide what they hold.</summary>
    public static bool Masked
    {
        get => Surface.TextMasked;
        set => Surface.TextMasked = value;
    }

    /// <summary>Whether any control has been changed so far in this pass.</summary>
    public static bool Changed => Surface.Changed;

    internal static GuiSurface Surface => GuiSurface.Current;

    public static void Label(string text, float width = 0, GuiTextStyle? style = null) =>
        Surface.Next<GuiLabel>(width).Show(text, style ?? GuiTextStyle.Plain);

    public static bool Button(string caption, float width = 0, float height = 0) =>
        Surface.Next<GuiButton>(width, height).Show(caption, isOn: false);

    public static bool Toggle(
        bool value, string caption = "", float width = 0, ToggleStyle style = ToggleStyle.Check) =>
        value ^ (style == ToggleStyle.Button
            ? Surface.Next<GuiButton>(width).Show(caption, value)
            : Surface.Next<GuiCheck>(width).Show(caption, value));

    /// <summary>A row of buttons of which one stays pressed; gives the index of that one.</summary>
    public static int Toolbar(int selected, IReadOnlyList<string> captions)
    {
        using var row = Row();
        var chosen = selected;
        for (var i = 0; i < captions.Count; i++)
        {
            if (Toggle(i == selected, captions[i], style: ToggleStyle.Button) && i != selected)
                chosen = i;
        }

        return chosen;
    }

    public static float Slider(float value, float min, float max) => Surface.Next<GuiSlider>().Show(value, min, max);

    /// <summary>Gives the typed text in the pass that follows an edit, and otherwise the text it was given.</summary>
    public static string TextField(string text) => Surface.Next<GuiTextField>().Show(text);

    /// <summary>A gap along the direction of the group it is in.</summary>
    public static void Space(float size) => Surface.Next<GuiSpace>(size, size);

    public static GuiScope Row(float width = 0, bool boxed = false) => Open(StackAxis.Horizontal, width, boxed);

    public static GuiScope Column(float width = 0, bool boxed = false) => Open(StackAxis.Vertical, width, boxed);

    /// <summary>Opens a column that scrolls, and brings <paramref name="position"/> up to date with it.</summary>
    public static GuiScope ScrollView(ref Vector2 position, float width, float height)
    {
        var view = Surface.Next<GuiScrollView>(width, height);
        position = position with { Y = view.Show(position.Y) };
        return Surface.Open(view);
    }

    /// <summary>Closes the group opened last, for callers that keep no scope.</summary>
    public static void EndGroup() => Surface.CloseTo(Surface.Depth - 1);

    private static GuiScope Open(StackAxis axis, float width, bool boxed)
    {
        var group = Surface.Next<GuiGroup>(width);
        group.Show(axis, boxed);
        return Surface.Open(group);
    }
}
