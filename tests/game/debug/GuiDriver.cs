using Korvelin.Utilities;

namespace Zoradi.Tests.Game;

/// <summary>Works the immediate-mode GUI that is on screen by its captions, through the real pointer.</summary>
internal sealed class GuiDriver(HeadlessHost host)
{
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    private IEnumerable<Label> Labels => host.Engine.Scenes.Loaded
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.FindAllInChildren<GuiSurface>())
        .SelectMany(surface => surface.Owner.FindAllInChildren<Label>())
        .Where(label => label.Enabled);

    public void Click(string caption, string? after = null) => Click(Labels
        .SkipWhile(label => after is not null && label.Text != after)
        .First(label => label.Text == caption));

    /// <summary>Clicks the first control of that caption below one label that is itself below another.</summary>
    public void Click(string caption, string after, string then) => Click(Labels
        .SkipWhile(label => label.Text != after)
        .SkipWhile(label => label.Text != then)
        .First(label => label.Text == caption));

    /// <summary>Replaces the text of the field that follows a label, one keystroke at a time.</summary>
    public void Type(string label, string text)
    {
        Click(Labels.SkipWhile(other => other.Text != label).ElementAt(1));
        host.PressKey(Key.A, KeyModifiers.Control);
        foreach (var character in text)
            host.Type($"{character}");
    }

    private void Click(Label label)
    {
        if (label.Owner.FindInParents<ScrollView>() is { } view)
        {
            view.Offset -= view.Viewport.InverseTransformPoint(label.Transform.Position).Y;
            host.Step();
        }

        host.Click(label.Owner);
        host.Step();
    }
}
