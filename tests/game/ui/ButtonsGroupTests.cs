/*
 * Builds a bare canvas with a group and its buttons, clicks the group once, and checks the order
 * in which the handlers ran.
 */
using Quennet.Zoradi;

namespace Zoradi.Tests.Game;

public sealed class ButtonsGroupTests
{
    [Theory]
    [InlineData(2, "0 1 group")]
    [InlineData(0, "")]
    public void Click_on_the_group_reaches_each_button_in_order_even_a_disabled_one(int count, string expected)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").With(new EventSystem()).Add(new Camera());
        var canvas = Canvas.Create("Canvas", camera).Owner;
        var group = canvas.Rect("Group").At(0, 0, 200, 200).Add(new ButtonsGroup());
        List<string> clicks = [];
        group.ClickAction += () => clicks.Add("group");
        foreach (var index in Enumerable.Range(0, count))
        {
            // The buttons stand clear of the group's square, so the pointer never hits them and
            // their clicks can come only from the group.
            group.Buttons.Add(canvas.Rect("Button").At(0, 400, 100, 100).Add(new Button { Interactable = false }));
            group.Buttons[index].Clicked += () => clicks.Add($"{index}");
        }

        host.Click(group.Owner);
        group.OnSelect();
        host.MovePointer(Vector2.Zero);

        Assert.Equal(expected, string.Join(' ', clicks));
        // An empty group has no last button, so the fallback lets this check pass; there the
        // group's own action must stay silent too.
        Assert.Equal(ButtonState.Normal, group.Buttons.LastOrDefault()?.State ?? ButtonState.Normal);
        Assert.Empty(host.Log.Errors);
    }
}
