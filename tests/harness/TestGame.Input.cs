using System.Runtime.CompilerServices;
using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Harness;

// Stepping frames, waiting, and clicking buttons.
public sealed partial class TestGame
{
    private const float DefaultPatience = 30;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Wait(float seconds) => Host.Wait(seconds);

    /// <summary>Steps frames until the condition holds, and throws if it does not within the seconds given.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string? description = null) =>
        Host.WaitUntil(condition, seconds, description);

    /// <summary>Steps frames until a panel of that class has finished showing.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience)
        where T : Panel
    {
        WaitUntil(() => Shown<T>() is not null, seconds, $"{typeof(T).Name} to show");
        return Shown<T>()!;
    }

    /// <summary>
    /// Clicks a button with the pointer, as soon as it is on screen with nothing over it. It is named by its object,
    /// or by as much of the end of its path as tells it apart, such as "Pause/Window/Close".
    /// </summary>
    public void Click(string name)
    {
        WaitUntil(() => ReachableButton(name) is not null, description: $"a button \"{name}\" within reach");
        Click(ReachableButton(name)!);
    }

    /// <summary>Clicks at the middle of a control now, whatever may lie over it.</summary>
    public void Click(Component control) => Host.Click(control.Owner);

    /// <summary>Clicks at the middle of a control with a press and a release in the same frame.</summary>
    public void QuickClick(Component control) => Host.QuickClick(HeadlessHost.CenterOf(control.Owner));

    /// <summary>Clicks at a point of the design, measured from the top left.</summary>
    public void ClickAt(float x, float y) => Host.Click(HeadlessHost.DesignPoint(x, y));

    /// <summary>Clicks where every popup and every card has its main button, whatever may be there now.</summary>
    public void ClickMainButton() => ClickAt(Screen.DesignSize.X / 2, PopupFrame.MainButtonY);

    /// <summary>Writes the frame as a PNG file.</summary>
    public void Screenshot(string path) => Host.SaveScreenshot(path);

    /// <summary>Whether a click at the middle of the button would land on it.</summary>
    public static bool IsWithinReach(Button button)
    {
        if (button.Owner.FindInParents<Panel>() is { State.CurrentValue: not Panel.PanelState.Show })
            return false;

        List<SceneObject> hits = [];
        EventSystem.RaycastAll(HeadlessHost.CenterOf(button.Owner), hits);
        return hits is [var front, ..] && front.IsWithin(button.Owner);
    }

    private Button? ReachableButton(string name) => FindAll<Button>().FirstOrDefault(button =>
        $"/{button.Owner.Path}".EndsWith($"/{name}", StringComparison.Ordinal) && IsWithinReach(button));
}
