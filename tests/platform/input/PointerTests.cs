/*
 * Drives the event system with clicks, drags and wheel turns and checks who hears of them. Button
 * and Piece put a canvas button and a world object where Middle hits them, and both write to the
 * inherited Story when they react. Expect compares and clears that story, so a check covers what
 * happened since the one before.
 */
using Korvelin.Utilities;

namespace Zoradi.Tests.Platform;

public sealed class PointerTests : StageTest
{
    private static Vector2 OutsideTheWindow => new(-300, 5000);

    [Fact]
    public void A_canvas_is_hit_before_the_world_and_events_bubble_to_a_handler()
    {
        var piece = Piece();
        var button = Button(Ui, "button");
        var icon = button.Rect("Icon").Fill().With(new Image { RaycastTarget = true });
        List<SceneObject> hits = [];

        EventSystem.RaycastAll(Middle, hits);
        // The icon has no handler, so the click climbs to its parent button; the piece behind the
        // canvas must write nothing.
        Host.Click(Middle);

        Assert.Equal([icon, button, piece], hits);
        Expect("button");
    }

    [Fact]
    public void A_shaky_tap_is_no_drag_and_a_drag_stays_with_what_took_the_press()
    {
        Piece();

        // Four pixels still count as a tap. The longer drag below writes one entry per frame, and
        // its up reaches the piece even from outside the window.
        Host.Drag(Middle, Middle + new Vector2(4, 0));
        Expect("down, up");

        Host.Drag(Middle, OutsideTheWindow, frames: 2);
        Expect("down, drag, drag, up");
    }

    [Fact]
    public void Losing_the_focus_releases_the_press()
    {
        Piece();
        Host.Press(Middle);

        Host.Engine.Lifecycle.SetFocus(false);
        Host.Release(Middle);

        Expect("down, cancel");
    }

    [Fact]
    public void A_press_that_the_loss_of_focus_overtakes_is_never_begun()
    {
        Piece();
        // Post only queues the press. The focus goes before Step handles it, so there is neither a
        // down nor a cancel.
        Host.Engine.Input.Post(new InputEvent(InputKind.PointerDown, Middle));

        Host.Engine.Lifecycle.SetFocus(false);
        Host.Step();

        Expect("");
    }

    /// <summary>
    /// A group that blocks without being interactable stops the click for button and piece alike;
    /// one that doesn't block lets it through to the piece.
    /// </summary>
    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, false, "down, up")]
    public void A_group_can_swallow_the_pointer_or_let_it_through(bool interactable, bool blocks, string story)
    {
        Piece();
        Button(Ui, "button").Add(new CanvasGroup { Interactable = interactable, BlocksRaycasts = blocks });

        Host.Click(Middle);

        Expect(story);
    }

    [Fact]
    public void A_press_does_not_become_a_click_once_its_panel_has_stopped_taking_input()
    {
        var group = Button(Ui, "button").Add(new CanvasGroup());
        Host.Press(Middle);

        group.Interactable = false;
        Host.Release(Middle);

        Expect("");
    }

    [Fact]
    public void The_input_lock_counts_its_holders_and_spares_a_system_overlay()
    {
        Button(Ui, "game");
        var overlay = Canvas.Create("Overlay", Camera, sortingOrder: 900);
        overlay.IgnoresEventSystem = true;
        // Moved off the centre, or the overlay would cover the game button there.
        var close = Button(overlay.Owner, "overlay").At(0, 600, 100, 100);

        var hold = InputUtility.DisableEventSystem();
        // Takes and releases a second hold; the first still keeps the lock, so the click in the
        // middle is swallowed.
        InputUtility.DisableEventSystem().Dispose();
        Host.Click(Middle);
        Host.Click(close);
        Expect("overlay");

        InputUtility.ForceDebugDispose();
        hold.Dispose();
        Host.Click(Middle);
        Expect("game");

        using var later = InputUtility.DisableEventSystem();
        // This hold ended earlier, so disposing it again must not release the one that later has
        // taken.
        hold.Dispose();
        Assert.False(Events.Enabled);
    }

    [Fact]
    public void A_list_scrolls_within_its_range_by_drag_and_wheel_and_hides_what_it_clips()
    {
        var viewport = Ui.Rect("Viewport").At(0, 0, 400, 400).With(new RectClip());
        var content = viewport.Rect("Content").Dock(Anchor.Top, 0, 0, 400, 0)
            .With(new StackLayout { Axis = StackAxis.Vertical, Spacing = 10, Padding = new(20), Align = Anchor.Top })
            .With(new ContentFitter { FitHeight = true });
        var rows = Enumerable.Range(0, 4).Select(row => Button(content, $"row {row}")).ToList();
        var list = viewport.Add(new ScrollView { Viewport = viewport.RectTransform, Content = content.RectTransform });
        Canvas.LayOutAllNow();
        Assert.Equal(4 * 200 + 3 * 10 + 2 * 20, content.RectTransform.Height);

        // Row 3 begins 20 + 3 * 210 = 650 below the top of the content, outside the viewport of
        // 400, so this click is clipped. The drag brings the row into view, and only the second
        // click counts.
        Host.Click(rows[3]);
        Host.Drag(HeadlessHost.CenterOf(rows[0]), OutsideTheWindow);
        Host.Click(rows[3]);
        Expect("row 3");
        // 0 is the lower end of the range and 1 the upper; neither the far drag nor ten notches
        // may go beyond.
        Assert.Equal(0, list.NormalizedPosition);

        Host.Scroll(Middle, notches: 10);
        Host.Wait(1);
        Assert.Equal(1, list.NormalizedPosition);
    }

    private SceneObject Button(SceneObject parent, string name)
    {
        var button = parent.Rect(name).At(0, 0, 200, 200).Add(new Button());
        button.Clicked += () => Story.Add(name);
        return button.Owner;
    }

    private SceneObject Piece() => new SceneObject("Piece").With(new BoxCollider()).With(new Grip(Story));

    private sealed class Grip(List<string> story) : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => story.Add("down");

        public void OnPointerUp(PointerEvent pointer) => story.Add(pointer.IsCanceled ? "cancel" : "up");

        public void OnDrag(PointerEvent pointer) => story.Add("drag");
    }
}
